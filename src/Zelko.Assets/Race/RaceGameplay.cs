using Zelko.World.Tracks;

namespace Zelko.Assets.Race;

/// <summary>Everything that turns a place into a race, in the order in which it has to start.</summary>
internal static class RaceGameplay
{
    public static Node[] Build(RaceMap map, Light sun)
    {
        var volume = new PostProcessVolume();
        var cameras = RaceRig.Cameras();
        var world = RaceWorld.Build(map);
        var (props, grid) = (new Node("TrackProps"), new Node("SpawnPoint"));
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
}
