/*
 * Stands two boards in the test street, one textured by a second camera's render target and the
 * other by a capture of the main picture, and shoots both in one view.
 */
namespace Zelko.Tools.Stops;

/// <summary>A board that shows a second camera's view, and one that shows a capture of the picture before.</summary>
internal sealed class PictureInPictureStop : SceneStop
{
    public override IEnumerable<string> Pictures => ["render-targets"];

    protected override void Visit(TestSet set)
    {
        set.Enter(TestStreet.Build(night: false));
        set.Look(new(0f, 2f, -7f), new(0f, 2f, 0f));
        // 512 by 288 has the same 16:9 shape as the 4.8 by 2.7 board, so the view isn't stretched.
        var view = new RenderTarget(512, 288);
        Stage
            .Spawn(new Node("Second camera").Placed(0f, 12f, 10f).Turned(15f, 0f, 0f))
            .Add(new Camera { Target = view });
        Board(-2.6f, view);
        Graphics.Capture(capture => Board(2.6f, capture));
        set.Play();
        set.Shoot("render-targets");
    }

    private static void Board(float x, Texture picture) =>
        Stage.Spawn(
            new MeshBuilder()
                .Panel(new(x, 2f, 0f), new(4.8f, 2.7f))
                .ToNode("Board", new Material { Shading = Shading.Unlit, MainTexture = picture })
        );
}
