/*
 * Builds the dashboard's tournament card and exposes its parts for the dashboard to pass to its
 * screen. The property initializers run before the constructor body, so the constructor only has
 * to arrange finished parts into Clock and then Root. Texts and picture are left empty here.
 */
namespace Zelko.Assets.Screens;

/// <summary>The dashboard's card for the announced tournament: its picture, title and countdown.</summary>
internal sealed class TournamentBanner
{
    /// <summary>
    /// The art stops 88 above the bottom, and the gold rule, 3 high, starts at 85, so it fills the
    /// strip directly below the art.
    /// </summary>
    private const float FootHeight = 88f;

    public TournamentBanner()
    {
        // Clock and Days are placed at the same spot as alternatives, so only one of them should
        // be visible at a time.
        Clock = Stack.Row(6f, Phase, Time).At(Anchor.BottomLeft, 20f, 10f);
        // The picture reaches 8 past the art on each side, which leaves it room to move or scale
        // slightly without baring an edge; the clipping hides the surplus.
        var art = new Widget("Art", Picture.Stretched(-8f), Flash.Stretched(), Shine.Sized(72f, 720f).Rotated(40f))
            .Stretched(3f, 3f, 3f, FootHeight)
            .Clipping();
        Root = Kit.Clickable(
                ButtonLook.Card,
                Button,
                art,
                Kit.Box(Theme.Gold).At(Anchor.BottomEdge, 0f, FootHeight - 3f).Sized(-6f, 3f),
                Title
                    .Set(label => label.Rich = false)
                    .Aligned(Anchor.Left)
                    .At(Anchor.BottomLeft, 20f, 40f)
                    .Sized(304f, 40f),
                Clock,
                Days.At(Anchor.BottomLeft, 20f, 10f),
                Play.At(Anchor.BottomRight, -16f, 16f)
            )
            .Named("Tournament banner")
            .Sized(408f, 272f);
    }

    public Widget Root { get; }
    public Widget Clock { get; }
    public CustomButton Button { get; } = new();
    /// <summary>
    /// Clear until a colour is set, so assigning a picture alone does not make it visible.
    /// </summary>
    public Image Picture { get; } = new("Picture") { Crops = true, Color = Color.Clear };
    public Image Flash { get; } = Kit.Box(Color.White.WithAlpha(0f));
    public Image Shine { get; } = new("Shine") { Color = Color.White.WithAlpha(0f), Softness = 28f };
    public Label Title { get; } = Kit.Text(Theme.Action.Sized(26f));
    public Label Phase { get; } = Kit.Text(Theme.Caption);
    public Label Time { get; } = Kit.Text(Theme.Figure.Sized(22f).In(Theme.BrightGold));
    public Label Days { get; } = Kit.Text(Theme.Caption.In(Theme.BrightGold));
    public Widget Play { get; } =
        Kit.Disc(Theme.BrightGold, 56f).Holding(Kit.Symbol(Icon.Play, 24f, Theme.Ink).At(2f, 0f));
}
