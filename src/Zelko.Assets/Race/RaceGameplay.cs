/*
 * Assembles the root nodes of a race from the layouts, the camera rig and RaceWorld, and wires
 * them into one MultiplayerPlayersController. The parts are made first and the controller second,
 * since it takes references to nodes and components that also stand in the returned tree.
 */
using Zelko.World.Tracks;

namespace Zelko.Assets.Race;

/// <summary>Everything that turns a place into a race, in the order in which it has to start.</summary>
internal static class RaceGameplay
{
    public static Node[] Build(RaceMap map, bool night, Light sun)
    {
        // One volume serves three users: the vignette, the controller and the node that holds it.
        // They must share this instance, or a change made by one would not reach the others.
        var volume = new PostProcessVolume();
        var cameras = RaceRig.Cameras();
        var world = RaceWorld.Build(map);
        var (props, grid) = (new Node("TrackProps"), new Node("SpawnPoint"));
        if (night)
            grid.Holding(Floodlight(side: -1), Floodlight(side: 1));
        var controller = new MultiplayerPlayersController
        {
            _camControl = cameras.Get<CameraManager>().cam,
            finishLineScript = world.AllInTree<FinishLine>()[0],
            fullRaceTrackProps = props,
            spawnPoint = grid,
            directionalLight = sun,
            postProcessingVolume = volume,
            rabbitCameraTemplate = RaceRig.Rabbit,
            skidmarks = RaceRig.SkidMarks,
            _playerNameOnCar = NameLabels.Rival,
            droneTemplate = CityMovers.CameraDrone,
        };
        return
        [
            NavigatorLayout.Build().With(new SpeedVignette { Volume = volume }),
            PopupLayout.Build(),
            LetterboxLayout.Build(),
            new Node("GameplayHolder", new Node("PostProcessingVolume").With(volume), cameras, props, grid).With(
                controller
            ),
            world,
        ];
    }

    /// <summary>The street lamps are too far away to show the cars off in the intro.</summary>
    private static Node Floodlight(int side) =>
        new Node("Floodlight")
            .Placed(side * 10f, 6f, -2f)
            .With(
                new Light(LightKind.Point)
                {
                    Color = Color.Hex(0xFFF0DC),
                    Intensity = 2f,
                    Range = 22f,
                }
            );
}
