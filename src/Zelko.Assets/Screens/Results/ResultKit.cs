namespace Zelko.Assets.Screens;

/// <summary>The pieces that the screens after a race share.</summary>
internal static class ResultKit
{
    public const int Places = 5;

    /// <summary>Slowly turning beams of light.</summary>
    public static Widget Rays(Color color, float radius)
    {
        const int Count = 12;
        return new Widget("Rays")
            .Holding(
                Enumerable
                    .Range(0, Count)
                    .Select(i =>
                        new Image("Ray")
                        {
                            Color = color,
                            Gradient = Gradient.FadeDown(0f, 1f),
                            Corners = [new(0.5f, 0f), new(1f, 1f), new(0f, 1f)],
                            Pivot = new(0.5f, 0f),
                        }
                            .Sized(radius * 0.26f, radius)
                            .Rotated(360f * i / Count)
                    )
            )
            .With(new Turning(-9f));
    }

    /// <summary>Plays over the interface as soon as it is active.</summary>
    public static RaceResultVictory_container Confetti()
    {
        Node[] effects = [Celebrations.Cannons(), Celebrations.Starburst()];
        Array.ForEach(effects, effect => effect.Get<ParticleSystem>().PlayOnCreate = true);
        return Celebrations.OverInterface("Victory", effects).Stage.Add(new RaceResultVictory_container());
    }

    /// <summary>The gold face of the player's own row.</summary>
    public static Image Highlight() =>
        Kit.Slab(Color.White)
            .Named("Highlight")
            .Stretched()
            .Set(face => face.Gradient = Gradient.Across(Theme.BrightGold, Theme.Gold))
            .Inactive();

    /// <summary>A value under a small caption, beside an icon.</summary>
    public static Widget Fact(Icon icon, string caption, float width, out Label value) =>
        new Widget(
            caption,
            Kit.Symbol(icon, 36f, Theme.Gold).At(Anchor.Left),
            Kit.Text(Theme.Caption, caption).At(Anchor.TopLeft, 56f),
            value = Kit.Text(Theme.Figure.Sized(32f)).Aligned(Anchor.Left).Stretched(56f, 26f, 0f, 0f)
        ).Sized(width, 72f);
}
