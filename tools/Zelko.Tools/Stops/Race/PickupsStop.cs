/*
 * Sets up the same display of pickups on a desert track by day and a city track by night. Show
 * builds a bare scene, adds the gantry and one pickup for each row of LineUp, then aims the
 * camera, lets the scene run for 1.5 seconds and shoots. Everything is placed relative to the
 * track's finish line.
 */
using Zelko.Assets.Maps;
using Zelko.Assets.Race;
using Zelko.World.Tracks;

namespace Zelko.Tools.Stops;

/// <summary>Every kind of pickup side by side, in front of the gantry, by day and by night.</summary>
internal sealed class PickupsStop : SceneStop
{
    /// <summary>
    /// Right and Ahead are measured from the finish line, and a negative Ahead lies before it. The
    /// camera stands at -68, so Key at -54 is 14 metres down the road from it and Teleport at -16
    /// is 52.
    /// </summary>
    private static readonly (PowerUpType Type, float Right, float Ahead)[] LineUp =
    [
        (PowerUpType.Bomb, -9f, -52f),
        (PowerUpType.Charge, -5.4f, -54f),
        (PowerUpType.UT, -1.8f, -55f),
        (PowerUpType.Repair, 1.8f, -55f),
        (PowerUpType.Key, 5.4f, -54f),
        (PowerUpType.Box, 9f, -52f),
        (PowerUpType.Code, -14f, -47f),
        (PowerUpType.Boost, -10f, -36f),
        (PowerUpType.Ramp, 0f, -36f),
        (PowerUpType.Drag, 10f, -36f),
        (PowerUpType.Teleport, -3f, -16f),
    ];

    public override string[] Pictures => ["pickups", "pickups-night"];

    protected override void Visit(TestSet set)
    {
        Show(set, "pickups", RaceTracks.Get("DESERT", 0), night: false);
        Show(set, "pickups-night", RaceTracks.Get("CITY", 0), night: true);
    }

    private static void Show(TestSet set, string picture, Track track, bool night)
    {
        if (!set.Wants(picture))
            return;

        set.Enter(RaceScene.Bare(MapsContent.Unbaked(track), track, night));
        var line = track.Finish;
        var finish = RaceWorld.Build(track.Map).Child("FinishLine");
        // The reversed rotation turns the gantry, and the pickups below, towards the camera, which
        // looks along the road from before the line.
        Stage.Spawn(finish, line.Offset(0f, 3f), line.Reversed.Rotation);
        foreach (var (type, right, ahead) in LineUp)
            Stage.Spawn(
                BuiltIn.Build(PowerUpPaths.Pickup(type)),
                line.Offset(right, 0f, ahead),
                line.Reversed.Rotation
            );
        set.Look(line.Offset(0f, 5f, -68f), line.Offset(0f, 2f, -30f));
        set.Play(1.5f);
        set.Shoot(picture);
    }
}
