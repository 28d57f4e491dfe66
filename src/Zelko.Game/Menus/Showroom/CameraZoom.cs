namespace Zelko.Game.Menus;

/// <summary>Zooms a showroom camera that has no rig, on the dashboard only.</summary>
public sealed class CameraZoom : Component
{
    private readonly ShowroomZoom zoom = new();

    public required Node target { get; init; }
    public required Camera mainCam { get; init; }

    protected override void OnStart() => zoom.JumpTo(Vector3.Distance(mainCam.Node.Position, target.Position));

    protected override void OnTick()
    {
        if (ScreensManager.instance.currentScreen == ScreenName.MainMenu)
            zoom.Step(mainCam.Node);
    }
}
