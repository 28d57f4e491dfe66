/*
 * Takes small pictures of built scenes with Photo.Take and reads single pixels to check depth
 * order, inactive nodes, floors and shadows. Both tests look through Ahead, where columns count
 * from the left and rows from the top.
 */
using Zelko.Assets.Modelling;
using Zelko.Assets.Pictures;

namespace Zelko.Assets.Tests.Pictures;

public sealed class PhotoTests
{
    /// <summary>
    /// At distance 5 half the view is 5 · tan 30° = 2.89 units, so one unit is about 7 pixels: x =
    /// 1 lands on column 27 and x = -1 on column 13.
    /// </summary>
    private static readonly Shot Ahead = new(40, 40, new(0f, 1f, -5f), new(0f, 1f, 0f)) { FieldOfView = 60f };

    [Fact]
    public void Nearer_hides_further_and_what_is_off_or_absent_stays_clear()
    {
        var picture = Photo.Take(
            new Node(
                "All",
                Card(new(1f, 1f, 0f), Color.Green),
                Card(new(1f, 1f, 1f), Color.Blue),
                Card(new(-1f, 1f, 0f), Color.Blue).Inactive()
            ),
            Ahead
        );

        Assert.True(picture[27, 20] is { G: > 0.8f, B: 0f, A: 1f });
        Assert.Equal(0f, picture[13, 20].A);
    }

    [Fact]
    public void A_floor_that_passes_under_the_camera_is_drawn_with_the_shadow_on_it()
    {
        var scene = new MeshBuilder()
            .Floor(default, new(100f))
            .Box(new(-1.5f, 3f, 0f), new(2f, 0.1f, 6f))
            .ToNode("Scene", new Material());
        var picture = Photo.Take(scene, Ahead with { SunDirection = Vector3.Down });

        Assert.Equal(1f, picture[20, 39].A);
        // Both pixels see the floor at the same depth, but column 10 lies beneath the raised box
        // and column 30 does not.
        Assert.True(picture[10, 27].R < picture[30, 27].R - 0.1f);
    }

    private static Node Card(Vector3 at, Color color) =>
        new MeshBuilder()
            .Panel(at, Vector2.One)
            .ToNode("Card", new Material { Shading = Shading.Unlit, Color = color });
}
