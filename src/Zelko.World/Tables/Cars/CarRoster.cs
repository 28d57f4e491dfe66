/*
 * Holds the car catalogue as one list, built once, and looks cars up in it by id. The static
 * usings let a row name its body, rarity and paint factory without a prefix. Starter, LoanOffer
 * and GiftOffer go through Get at each read, so removing row 101, 112 or 102 shows up only when
 * the matching offer is read. Style numbers keep to the ranges in CarPartCounts: rims 1 to 30,
 * liveries 1 to 12, and the other parts 1 to 3, with 0 for not fitted.
 */
using static Zelko.World.Tables.CarModel;
using static Zelko.World.Tables.Paint;
using static Zelko.World.Tables.Rarity;

namespace Zelko.World.Tables;

/// <summary>Every car in the game. Ids are stored with accounts, so they never change.</summary>
public static class CarRoster
{
    /// <summary>
    /// These named colours serve rims, linings and accents, while body paints are written out in
    /// each row. In row 102, Rims(4, Graphite, Gold) followed by Red means wheels of style 4 in
    /// graphite with a gold lining, and a red accent. Graphite itself is used only as a rim colour.
    /// </summary>
    private const string Graphite = "#2A2C31";
    private const string Silver = "#A9AEB6";
    private const string White = "#F2F2EE";
    private const string Bronze = "#B07B36";
    /// <summary>
    /// Brands and Leagues write the same colour text out for themselves, so a change here recolours
    /// the cars and leaves the posters and the gold leagues as they are.
    /// </summary>
    private const string Gold = "#E5AD0F";
    private const string Red = "#F0281E";
    private const string Orange = "#FF7A14";
    private const string Lime = "#A8F02A";
    private const string Cyan = "#19D8F2";
    private const string Pink = "#FF2E9A";

    // csharpier-ignore
    public static IReadOnlyList<CarUnit> All { get; } =
    [
        new(101, "Ember", GrandTourer, Common, 2_500,
            new(Gloss("#D3121C"), new(1, Silver), Gold) { Spoiler = 1, SideSkirt = 1 }),
        new(102, "Zest", Hatch, Common, 2_500,
            new(Gloss("#F7C600"), new(4, Graphite, Gold), Red) { Spoiler = 1, SideSkirt = 1 }),
        new(103, "Riptide", Coupe, Common, 2_800,
            new(Gloss("#0F62E0"), new(2, Silver), Orange) { SideSkirt = 1 }),
        new(104, "Gravel King", Rally, Common, 3_200,
            new(Livery(1), new(9, White), Red) { Spoiler = 2, SideSkirt = 2, RoofRail = 1, FocusLights = 1 }),
        new(105, "Diplomat", Saloon, Common, 3_600,
            new(Gloss("#ECEDEF"), new(12, Graphite), Cyan) { Spoiler = 1 }),
        new(106, "Rumble", Muscle, Common, 4_000,
            new(Gloss("#F26410"), new(6, Graphite, Orange), Orange) { Spoiler = 1, SideSkirt = 2 }),
        new(107, "Pocket Rocket", Hatch, Rare, 5_500,
            new(Livery(2), new(15, White), Lime) { Spoiler = 2, SideSkirt = 2, RoofRail = 2, FocusLights = 2 }),
        new(108, "Sakura Line", Coupe, Rare, 6_000,
            new(Livery(3), new(18, White, Pink), Pink) { Spoiler = 3, SideSkirt = 3 }),
        new(109, "Sidewinder", Rally, Rare, 6_800,
            new(Matte("#B99A62"), new(21, Graphite, IsGlossy: false), Orange) { Spoiler = 1, SideSkirt = 3, RoofRail = 3, FocusLights = 3 }),
        new(110, "Night Shift", Saloon, Rare, 7_500,
            new(Gloss("#16306E"), new(8, Bronze), Gold) { Spoiler = 2, SideSkirt = 1 }),
        new(111, "Outlaw", Muscle, Rare, 8_200,
            new(Livery(4), new(11, Silver), Red) { Spoiler = 2, SideSkirt = 1 }),
        new(112, "Splinter", Wedge, Rare, 9_000,
            new(Gloss("#74D411"), new(14, Graphite, Lime), Lime) { Spoiler = 1, SideSkirt = 1 }),
        new(113, "Hornet Nest", Hatch, Epic, 12_000,
            new(Livery(5), new(24, Graphite, Gold), Gold) { Spoiler = 3, SideSkirt = 3, RoofRail = 1, FocusLights = 1 }),
        new(114, "Afterglow", Coupe, Epic, 13_500,
            new(Shifting("#FF5A1F", "#E0177B", "#7A22D6"), new(27, Silver), Orange)
                { Spoiler = 2, SideSkirt = 2 }),
        new(115, "Whiteout", Rally, Epic, 15_000,
            new(Livery(6), new(5, Gold), Cyan) { Spoiler = 3, SideSkirt = 1, RoofRail = 2, FocusLights = 2 }),
        new(116, "Sovereign", Saloon, Epic, 16_500,
            new(Livery(7), new(20, Silver), Red) { Spoiler = 3, SideSkirt = 3 }),
        new(117, "Evergreen", GrandTourer, Epic, 18_000,
            new(Gloss("#0A6B45"), new(17, Gold), Gold) { Spoiler = 2, SideSkirt = 2 }),
        new(118, "Neon Dusk", Wedge, Epic, 20_000,
            new(Livery(8), new(28, White, Cyan), Pink) { Spoiler = 2, SideSkirt = 2 }),
        new(119, "Glacier", Hypercar, Epic, 22_000,
            new(Gloss("#6FD3EE"), new(23, Graphite, Cyan), Cyan) { Spoiler = 1, SideSkirt = 1 }),
        new(120, "Wildfire", Muscle, Legendary, 28_000,
            new(Livery(9), new(26, Graphite, Red), Orange) { Spoiler = 3, SideSkirt = 3, FocusLights = 1 }),
        new(121, "Long Night", GrandTourer, Legendary, 32_000,
            new(Livery(10), new(3, Bronze), Gold) { Spoiler = 3, SideSkirt = 3, FocusLights = 2 }),
        new(122, "Prism", Wedge, Legendary, 36_000,
            new(Shifting("#12C9E8", "#6A3DF0", "#F02AA6"), new(29, Silver, White), Cyan)
                { Spoiler = 3, SideSkirt = 3 }),
        new(123, "Eclipse", Hypercar, Legendary, 42_000,
            new(Livery(11), new(30, Gold), Gold) { Spoiler = 2, SideSkirt = 2 }),
        new(124, "Supernova", Hypercar, Legendary, 50_000,
            new(Livery(12), new(10, Graphite, Pink), Pink) { Spoiler = 3, SideSkirt = 3 }),
    ];

    /// <summary>The car, and the avatar, that every account begins with.</summary>
    public static CarUnit Starter => Get(101);

    /// <summary>The car that a new player is offered on loan.</summary>
    public static CarUnit LoanOffer => Get(112);

    /// <summary>The car that a new player who came with a referral code is given.</summary>
    public static CarUnit GiftOffer => Get(102);

    /// <summary>
    /// Compares ids from the first row on and gives null when none fits. Position plays no part, so
    /// rows can be moved freely, but if two shared an id, only the upper one would be found.
    /// </summary>
    public static CarUnit? Find(int id) => All.FirstOrDefault(unit => unit.Id == id);

    /// <summary>
    /// For ids that must exist: the ids run from 101 to 124, so Get(125) throws where Find(125)
    /// gives null. TournamentTheme's car ids 115, 118 and 119 also refer to these rows.
    /// </summary>
    public static CarUnit Get(int id) =>
        Find(id) ?? throw new ArgumentOutOfRangeException(nameof(id), id, "No such car.");
}
