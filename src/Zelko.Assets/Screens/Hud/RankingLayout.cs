/*
 * Provides an empty ranking and the function with which RankingList makes its rows. A row is built
 * with all its marks in place but hidden, and PlayerRankItem holds the references needed to show
 * them. The look of each power-up is kept in one table, which the rows share.
 */
namespace Zelko.Assets.Screens;

/// <summary>The HUD's column of racers.</summary>
internal static class RankingLayout
{
    /// <summary>
    /// Only the icons are listed by hand; the colours are the pickups' own, moved a quarter of the
    /// way to white. A new power-up type needs an entry here, or a lookup by index will throw.
    /// </summary>
    public static readonly IReadOnlyDictionary<PowerUpType, (Icon Icon, Color Color)> PowerUpLooks = new Dictionary<
        PowerUpType,
        Icon
    >
    {
        [PowerUpType.Boost] = Icon.AnglesUp,
        [PowerUpType.Drag] = Icon.AnglesDown,
        [PowerUpType.Ramp] = Icon.Rocket,
        [PowerUpType.Bomb] = Icon.Bomb,
        [PowerUpType.Key] = Icon.Key,
        [PowerUpType.Box] = Icon.Gift,
        [PowerUpType.Charge] = Icon.Bolt,
        [PowerUpType.Repair] = Icon.Wrench,
        [PowerUpType.Teleport] = Icon.Shuffle,
        [PowerUpType.UT] = Icon.Coins,
        [PowerUpType.Code] = Icon.Ticket,
    }.ToDictionary(look => look.Key, look => (look.Value, Color.Lerp(PickupColors.Of(look.Key), Color.White, 0.25f)));

    public static Widget Build(out RankingList list) => new Widget("Ranking").With(list = new() { rowTemplate = Row });

    private static PlayerRankItem Row()
    {
        // Starts hidden and is the first child, so it lies behind the texts. Its solid end is 44
        // wide and takes in the rank, which spans 2 to 42.
        var ownRow = Kit.Slab(Theme.Gold)
            .Stretched()
            .Set(wash => wash.Gradient = Gradient.FadeAcross(0.6f, 0.05f))
            .Holding(Kit.Slab(Theme.BrightGold).At(Anchor.LeftEdge).Sized(44f, 0f))
            .Inactive();
        // The columns are fitted by hand into 272: the name ends at 56 + 148 = 204, the badge
        // spans 208 to 234 and the power-up 238 to 262. The inset of 3 above and below leaves 6
        // between the plates of adjoining rows.
        var plate = Kit.Slab(HudLayout.Glass)
            .Stretched((0f, 3f))
            .Holding(
                ownRow,
                Kit.Text(Theme.Figure.Sized(26f)).At(Anchor.Left, 2f).Sized(40f, 36f).As(out var rank),
                Kit.Text(Theme.Strong.Sized(22f))
                    .Untrusted()
                    .Aligned(Anchor.Left)
                    .At(Anchor.Left, 56f)
                    .Sized(148f, 36f)
                    .As(out var name),
                Kit.Picture().At(Anchor.Right, -38f).Sized(26f).Inactive().As(out var badge),
                Kit.Symbol(Icon.Bolt, 24f).At(Anchor.Right, -10f).Inactive().As(out var powerUp),
                Mark(Icon.FlagCheckered, Theme.Green).As(out var tick),
                Mark(Icon.PlugCircleXmark, Theme.Red).As(out var disconnected)
            );
        return new Widget("Racer", plate)
            .Sized(272f, 48f)
            .Add(
                new PlayerRankItem
                {
                    plate = plate,
                    highlight = ownRow,
                    nameText = name,
                    rankText = rank,
                    disconnectedMark = disconnected,
                    badge = badge,
                    finishedTick = tick,
                    powerUpIcon = powerUp,
                    powerUpLooks = PowerUpLooks,
                }
            );
    }

    /// <summary>A tab beyond the end of the row.</summary>
    private static Image Mark(Icon icon, Color color) =>
        Kit.Slab(color).At(Anchor.RightEdge, 48f).Sized(44f, 0f).Holding(Kit.Symbol(icon, 24f, Theme.Ink)).Inactive();
}
