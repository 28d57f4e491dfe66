/*
 * Builds a train of two coaches between two locomotives and gives it to a TrainMovement along the
 * railway's waypoints. The carriages are lined up behind the first waypoint, and the same array
 * serves as the node's children and as the controller's trains, leader first.
 */
using Zelko.World.Tracks;
using static Zelko.Assets.Trackside.TracksideModels;

namespace Zelko.Assets.Trackside;

/// <summary>Puts four carriages on a railway, out of sight under the rock where it begins.</summary>
internal static class Train
{
    /// <summary>Fast enough to overtake the racers as they leave the grid.</summary>
    private const float MetresPerSecond = 68f;
    private const float SeenFrom = 700f;

    public static Node Build(Railway railway)
    {
        Node[] carriages =
        [
            Carriage(TrainModels.Locomotive, 0f),
            Carriage(TrainModels.Coach, 0f),
            Carriage(TrainModels.Coach, 0f),
            Carriage(TrainModels.Locomotive, 180f),
        ];
        // Standing sets position and rotation, so Placed must come after it to replace only the
        // position. The carriages' centres lie 0.5, 15.5, 30.5 and 45.5 behind the waypoint.
        foreach (var (i, carriage) in carriages.Index())
            carriage
                .Standing(railway.Start)
                .Placed(
                    railway.Waypoint(TrainMovement.FirstWaypoint)
                        - railway.Start.Forward * (i * TrainModels.Length + 0.5f)
                );
        return new Node("Train", carriages).With(
            new TrainMovement
            {
                waypoints = [.. Enumerable.Range(0, Railway.WaypointCount).Select(railway.Waypoint)],
                trains = carriages,
                movementSpeed = MetresPerSecond,
            }
        );
    }

    /// <summary>
    /// The yaw turns only the inner model, so the rear locomotive faces backwards while its outer
    /// node keeps the railway's heading. Windows glow at night and are plain paint by day.
    /// </summary>
    private static Node Carriage(Action<MeshBuilder> model, float yaw) =>
        new("Carriage", Part(model, SeenFrom, Painted, AtNight ? Neon : Painted).Turned(0f, yaw, 0f));
}
