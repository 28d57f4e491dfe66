/*
 * Builds one tournament poster and returns the container through which its changing parts are
 * reached. Build makes the pictures, state plates and button components first, lays them out under
 * one clickable root, then gives the same instances to a TournamentRefContainer added to that
 * root. The title, state, prize pool and timer labels get no text here, so a new poster is blank
 * in those places until the holder of the container fills them.
 */
namespace Zelko.Assets.Screens;

/// <summary>One tournament's poster, with its emblem, state, prize pool and clock.</summary>
internal static class TournamentCard
{
    private const float Width = 560f;
    private const float Height = 656f;
    /// <summary>
    /// Three layers hang on this value. The art ends 184 - 104 = 80 above the bottom, the solid
    /// dark foot is 184 - 40 = 144 high and covers the art's lowest 64, and the fade starts at 184
    /// - 41 = 143, one unit inside the foot, so that no seam shows between them. Change the offsets
    /// together.
    /// </summary>
    private const float FootHeight = 184f;
    private const float Inset = 32f;

    /// <summary>
    /// This one look serves every poster, so its edges come from factories: a call makes new nodes,
    /// and no two posters share an edge.
    /// </summary>
    private static readonly ButtonLook Look = new(
        () => Edge(Theme.Line, Theme.LineWidth),
        () => Edge(Theme.Muted, 4f),
        () =>
            Edge(Theme.BrightGold, 6f)
                .Holding(Kit.Box(Theme.Gold.WithAlpha(0.45f), 16f).Stretched(-6f).Set(glow => glow.Softness = 12f)),
        () => new Widget(),
        Theme.White,
        Theme.White
    );

    public static TournamentRefContainer Build()
    {
        var background = new Image("Background") { Crops = true, Color = Theme.Raised }.Stretched();
        var emblem = Kit.Picture().Sized(176f).Set(picture => picture.Alpha = 0f);
        var flash = Kit.Box(Color.White.WithAlpha(0f)).Stretched();
        // Longer than the poster's diagonal of about 863, so the tilted strip shows no ends as it
        // crosses; the clipping panel cuts off the rest.
        var shine = new Image("Shine") { Color = Color.White.WithAlpha(0f), Softness = 36f }
            .Sized(96f, 1200f)
            .Rotated(40f);
        // The plates are the same size and lie over each other, so only the position in this array
        // tells them apart: 0 orange, 1 green, 2 muted.
        Node[] states =
        [
            .. ((Color[])[Color.Hex(0xFF9A2E), Theme.Green, Theme.Muted]).Select(color => Kit.Slab(color).Stretched()),
        ];
        var (toggle, stats) = (new CustomToggle(), new CustomButton());

        var root = Kit.Clickable(
                Look,
                toggle,
                Kit.Box(Theme.Night, Theme.Radius)
                    .Stretched()
                    .Clipping()
                    .Holding(
                        new Widget("Art", background, flash, shine).Stretched(0f, 0f, 0f, FootHeight - 104f),
                        Kit.Box(Theme.Night)
                            .At(Anchor.BottomEdge, 0f, FootHeight - 41f)
                            .Sized(0f, 112f)
                            .Set(shade => shade.Gradient = Gradient.FadeDown(0f, 1f)),
                        Kit.Box(Theme.Night).At(Anchor.BottomEdge).Sized(0f, FootHeight - 40f)
                    ),
                new Widget("Emblem", emblem).At(Anchor.TopLeft, 16f, -12f).Sized(176f),
                new Widget("State", [.. states, Kit.Text(Theme.Action.Sized(22f).In(Theme.Ink)).As(out var state)])
                    .At(Anchor.TopRight, -24f, -24f)
                    .Sized(208f, 44f),
                Kit.TextButton(ButtonLook.Secondary, "VIEW STATS", stats, Icon.RankingStar, Theme.Action.Sized(20f))
                    .At(Anchor.TopRight, -28f, -80f)
                    .Sized(208f, 52f)
                    .Inactive()
                    .As(out var viewStats),
                Kit.Text(Theme.Title.Sized(42f))
                    .Untrusted()
                    .Aligned(Anchor.Left)
                    .At(Anchor.BottomLeft, Inset, 120f)
                    .Sized(Width - 2f * Inset, 56f)
                    .As(out var title),
                Kit.Text(Theme.Caption, "PRIZE POOL").At(Anchor.BottomLeft, Inset, 80f),
                Kit.Coins(out var pool, Theme.Figure.In(Theme.BrightGold)).At(Anchor.BottomLeft, Inset, 28f),
                Kit.Text(Theme.Caption).At(Anchor.BottomRight, -Inset, 80f).As(out var timerTitle),
                Kit.Text(Theme.Figure)
                    .Untrusted()
                    .Aligned(Anchor.Right)
                    .At(Anchor.BottomRight, -Inset, 24f)
                    .Sized(272f, 48f)
                    .As(out var timer)
            )
            .Named("Tournament")
            .Sized(Width, Height);

        var card = root.Add(
            new TournamentRefContainer
            {
                Toggle = toggle,
                Title = title,
                State = state,
                StatePictures = states,
                PrizePool = pool,
                TimerTitle = timerTitle,
                endsInTimer_Text = timer,
                Background = background,
                Emblem = emblem,
                ViewStats = viewStats,
                Shine = shine,
                Flash = flash,
            }
        );
        // The handler belongs to the container, which can be made only once the tree has produced
        // its parts, so this comes last.
        stats.onClick += card.MoreInfoOnClick;
        return card;
    }

    /// <summary>
    /// The negative stretch pushes the box out by its width on each side, and the radius grows by
    /// the same amount to keep the corners concentric. A width of 6 gives 572 by 668 around the 560
    /// by 656 poster.
    /// </summary>
    private static Widget Edge(Color color, float width) =>
        new("Edge", Kit.Box(color, Theme.Radius + width).Stretched(-width));
}
