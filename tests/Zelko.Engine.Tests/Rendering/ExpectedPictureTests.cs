/*
 * Checks two records the RenderWorld keeps: the textures expected on behalf of an owner node, and
 * the running number given to a renderer when it arrives or changes material.
 */
namespace Zelko.Engine.Tests.Rendering;

public sealed class ExpectedPictureTests : EngineTest
{
    [Fact]
    public void APictureIsExpectedOnceAndForgottenWithItsOwner()
    {
        var world = Runtime.Service<RenderWorld>();
        var (map, track) = (Texture.Paint(4, 4, _ => Color.White), Texture.Paint(4, 4, _ => Color.Black));
        var (shown, gone) = (Stage.Spawn(new Node("Map")), Stage.Spawn(new Node("Track")));
        world.Expect(map, shown);
        world.Expect(map, shown);
        world.Expect(track, gone);
        // The repeated pair is not counted again, so three calls give 2. The figure is a running
        // total and stays at 2 after an owner is gone, while Expected() drops that owner's entry.
        Assert.Equal(2, world.Expectations);

        gone.Destroy();
        Tick();
        Assert.Equal([(map, shown)], world.Expected().Select(each => (each.Texture, (Node)each.Owner)));
        Assert.Equal(2, world.Expectations);
    }

    [Fact]
    public void ARendererInThePictureGivenAnotherMaterialArrivesAgain()
    {
        var world = Runtime.Service<RenderWorld>();
        var board = new MeshRenderer(new Mesh([], []), new Material());
        var waiting = new MeshRenderer(new Mesh([], []), new Material());
        Stage.Spawn(new Node("Board").With(board));
        var joined = board.Arrival;

        board.Material = new Material { Shading = Shading.Unlit };
        waiting.Material = new Material { Shading = Shading.Unlit };
        Assert.Equal(joined + 1, board.Arrival);
        Assert.Equal(board.Arrival, world.Arrivals);
        // This renderer was never put on a node, so changing its material gives it no number.
        Assert.Equal(0, waiting.Arrival);
    }
}
