namespace Zelko.Engine.Rendering;

/// <summary>Looks along its node's Z axis. Of the cameras that show the world, the one with the highest order is seen.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera through which the world is seen; among equal orders, the one switched on last.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Runtime.Service<RenderWorld>().Cameras)
            {
                if (camera is { OverInterface: false, Target: null } && (main is null || camera.Order >= main.Order))
                    main = camera;
            }

            return main;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000f;
    public int Order { get; set; }

    /// <summary>One bit for each layer that it sees.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Draws only what lies under the camera's parent, without a sky, on top of the interface.</summary>
    public bool OverInterface { get; set; }

    /// <summary>Draws into a texture instead of the window.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>What it sees at the moment that the next picture shows.</summary>
    public View View => new(Node.DrawMatrix, FieldOfView, PictureSize.X / PictureSize.Y, NearClip, FarClip);

    private Vector2 PictureSize => Target?.Size ?? Display.Size;

    protected override void OnEnable() => Runtime.Service<RenderWorld>().Cameras.Add(this);

    protected override void OnDisable() => Runtime.Service<RenderWorld>().Cameras.Remove(this);
}
