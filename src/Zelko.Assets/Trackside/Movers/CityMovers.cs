/*
 * Builds the tree of nodes for the city's moving things and attaches the components that are to
 * drive them. Build finds places along the track through MoverSites and puts everything under one
 * root, with kites only by day. TurningSign and CameraDrone can also be used by themselves.
 * Components are handed the very nodes that stand in the tree, so the parts are made first and the
 * component that refers to them is added last.
 */
using Zelko.World.Tracks;
using static Zelko.Assets.Trackside.TracksideModels;

namespace Zelko.Assets.Trackside;

/// <summary>What moves in the city: loaders, drones, kites, a spinning sign and fireworks.</summary>
internal static class CityMovers
{
    private const float SeenFrom = 330f;

    public static Node Build(Track track, bool night)
    {
        // Held in an array because the nodes are used twice, as children of the city and as the
        // launch points of CityVFX. A lazy query would make a second set that is not in the tree.
        Node[] launchSites =
        [
            .. MoverSites.Vistas(track, 20f, 62f).Select(site => new Node("Launch site").Standing(site)),
        ];
        // The board comes out separately so that the rotation goes on it alone and the mast stays
        // still.
        var sign = TurningSign(track, out var board);
        board.Add(new Rotate());
        return new Node("City", sign, Squadron(track.Line.At(170f).Offset(0f, 20f)))
            .Holding([
                .. launchSites,
                .. MoverSites.Arms(track).Select(Arm),
                .. night
                    ? []
                    : MoverSites
                        .Within(track, 330f, Setting.Beachfront, Setting.Park)
                        .Select(distance => Kite(track.Line.At(distance))),
            ])
            .With(new CityVFX { fireWorks = launchSites, fireWorksObj = () => Fireworks.Display(night) });
    }

    public static Node TurningSign(Track track, out Node board)
    {
        // The board is a child of the mast, so its height is measured from the mast's foot and it
        // needs no site of its own.
        board = Part(MachineModels.Signboard, SeenFrom, AdvertContent.Default(PosterSize.Wide), Painted)
            .Placed(0f, MachineModels.MastHeight, 0f);
        return Part(MachineModels.SignMast, SeenFrom).Standing(MoverSites.Sign(track)).Holding(board);
    }

    /// <summary>The drone that follows the player; it has to outfly the fastest car.</summary>
    public static Node CameraDrone()
    {
        var drone = Drone();
        return drone.With(
            new DroneController
            {
                propellers = [.. drone.Children],
                layerMask = Layers.Barriers,
                radiusSpeed = 80f,
            }
        );
    }

    /// <summary>
    /// Four propellers, one at each corner of a square centred on the body; the corner's Y becomes
    /// depth, since the outline is flat.
    /// </summary>
    private static Node Drone() =>
        Part(MachineModels.DroneBody)
            .Holding(
                Outlines
                    .Rectangle(new(2f * MachineModels.DroneSpan))
                    .Select(corner => Part(MachineModels.Propeller, 60f).Placed(corner.X, 0.14f, corner.Y))
            );

    private static Node Squadron(Vector3 centre)
    {
        // Three drones evenly round a circle of 11. The formation sits at the pivot's origin, so
        // the pivot is the middle of that circle.
        var formation = new Node("Formation").Holding(
            Outlines.Circle(11f, 3).Select(place => Drone().Scaled(2.2f).Placed(place.X, 0f, place.Y))
        );
        foreach (var propeller in formation.Children.SelectMany(drone => drone.Children))
            propeller.Add(new Q_Rotator { rotSpeed = Vector3.Up * 900f, randVariance = Vector3.Up * 120f });
        var pivot = new Node("Drones", formation).Placed(centre);
        return pivot.With(new DroneRotation { _pivotObject = pivot, _movingObjs = formation });
    }

    /// <summary>
    /// Made from the tip inwards, because each part holds the next: base, column, boom, hook.
    /// Positions are relative to the parent, so turning the column carries the boom and hook along,
    /// and only the base is set on the site.
    /// </summary>
    private static Node Arm(TrackPose site)
    {
        var hook = Part(MachineModels.ArmHook, SeenFrom).Placed(0f, 3f, MachineModels.ArmReach);
        var hand = Part(MachineModels.ArmBoom, SeenFrom).Placed(0f, MachineModels.ColumnHeight, 0f).Holding(hook);
        var column = Part(MachineModels.ArmColumn, SeenFrom).Holding(hand);
        return Part(MachineModels.ArmBase, SeenFrom)
            .Standing(site with { Yaw = site.Yaw + 220f })
            .Holding(column)
            .With(
                new RobotArm
                {
                    _baseJoint = column,
                    _handJoint = hand,
                    _hookJoint = hook,
                }
            );
    }

    /// <summary>
    /// The kite hangs beside and above the road and takes its heading from it, so it keeps the same
    /// angle to the track at every site.
    /// </summary>
    private static Node Kite(TrackPose road) =>
        Part(MachineModels.Kite, SeenFrom)
            .Placed(road.Offset(12f, 27f))
            .Turned(-25f, road.Yaw, 15f)
            .With(new SineMovementTest());
}
