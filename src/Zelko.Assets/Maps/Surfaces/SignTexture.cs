/*
 * Draws the lettered signs of a city or desert map into one atlas, and the arrow board into a
 * texture of its own. The methods that return a Patch fix where each sign lies; Paint draws
 * through them, and users can ask them for the same places. Each painter works in coordinates
 * local to its patch, so a sign can move in the atlas without changing its drawing. City and
 * desert differ in words and some colours but share the layout.
 */
using Zelko.World.Tables;

namespace Zelko.Assets.Maps;

/// <summary>The atlas of everything with lettering: shop fronts, banners, road signs, neon blades and posters.</summary>
internal static class SignTexture
{
    /// <summary>
    /// Paint indexes the name lists up to these counts, so a raised count needs another entry in
    /// both the city and the desert list, and room in the atlas.
    /// </summary>
    public const int Shops = 12;
    public const int Sponsors = 6;
    public const int Directions = 6;

    /// <summary>The last blade is the flag of the race.</summary>
    public const int Blades = 8;

    /// <summary>
    /// The rows fill the height exactly: three of shops to 576, three of banners and road signs to
    /// 864, then blades and posters, 384 high, to 1248. Across the last row, blades end at 768 and
    /// posters at 2048.
    /// </summary>
    private static readonly Vector2 Size = new(2048f, 1248f);
    private static readonly Color Ink = Color.Hex(0x14161C);
    private static readonly Color Gold = Color.Hex(0xE5AD0F);
    private static readonly uint[] Neon = [0xFF3D8B, 0x2FE0FF, 0xFFC838, 0x7CF25A, 0xFF6A33, 0xB47CFF];
    private static readonly uint[] Fascias = [0x8C1C2B, 0x12406B, 0x1C1F26, 0x17594A, 0xB8501A, 0x3A2466];

    private static readonly string[] CityShops =
    [
        "CAFE LUNA",
        "SURF & SUN",
        "NOODLE BAR",
        "MARKET 24",
        "PIZZERIA",
        "ARCADE",
        "GELATO",
        "MOTO PARTS",
        "RECORDS",
        "PHARMACY",
        "TAQUERIA",
        "BOUTIQUE",
    ];
    private static readonly string[] DesertShops =
    [
        "SALOON",
        "GENERAL STORE",
        "DINER",
        "TRADING POST",
        "BARBER",
        "TYRES & TOWING",
        "SHERIFF",
        "POST OFFICE",
        "CANTINA",
        "BANK",
        "FEED & SEED",
        "ROCK SHOP",
    ];
    private static readonly string[] CityWays =
    [
        "DOWNTOWN",
        "HARBOUR",
        "OLD TOWN",
        "VELO BEACH",
        "SKYWAY",
        "LIGHTHOUSE",
    ];
    private static readonly string[] DesertWays =
    [
        "COYOTE CANYON",
        "MESA RUN",
        "WIND FARM",
        "VELO CITY 212",
        "RED ARCH",
        "DUSTY JUNCTION",
    ];
    private static readonly string[] CityBlades = ["HOTEL", "CLUB", "JAZZ", "SUSHI", "DISCO", "BOWL", "RAMEN", "ZELKO"];
    private static readonly string[] DesertBlades = ["MOTEL", "FUEL", "EAT", "ROOMS", "BAR", "GRILL", "OPEN", "ZELKO"];

    public static Patch Shop(int index) => new Patch(0f, 0f, 512f, 192f, Size).Cell(index, 4);

    public static Patch Sponsor(int index) => new Patch(0f, 576f, 512f, 96f, Size).Cell(index, 4);

    /// <summary>
    /// Road signs continue the banners' grid, so the first is cell 6, in the third column of the
    /// second row. Changing Sponsors moves them all.
    /// </summary>
    public static Patch Direction(int index) => Sponsor(Sponsors + index);

    public static Patch Blade(int index) => new Patch(0f, 864f, 96f, 384f, Size).Cell(index, Blades);

    public static Patch Poster(PosterSize size) =>
        size switch
        {
            PosterSize.Wide => new(768f, 864f, 704f, 352f, Size),
            PosterSize.Tall => new(1472f, 864f, 192f, 384f, Size),
            _ => new(1664f, 864f, 384f, 384f, Size),
        };

    public static Texture Paint(bool desert)
    {
        using var easel = new Easel(Size, Ink);
        for (var i = 0; i < Shops; i++)
            PaintShop(easel.In(Shop(i)), (desert ? DesertShops : CityShops)[i], i);
        // Brands repeat when there are fewer than Sponsors, but the list may not be empty, as the
        // remainder would then divide by zero.
        for (var i = 0; i < Sponsors; i++)
            PaintSponsor(easel.In(Sponsor(i)), Banners.Brands[i % Banners.Brands.Count]);
        for (var i = 0; i < Directions; i++)
            PaintDirection(
                easel.In(Direction(i)),
                (desert ? DesertWays : CityWays)[i],
                Color.Hex(
                    desert ? 0x6B3A1Fu
                    : i % 4 == 1 ? 0x14509Eu
                    : 0x0C6B45u
                )
            );
        for (var i = 0; i < Blades; i++)
            PaintBlade(
                easel.In(Blade(i)),
                (desert ? DesertBlades : CityBlades)[i],
                i == Blades - 1 ? Gold : Color.Hex(Neon[i % Neon.Length])
            );
        foreach (var size in Enum.GetValues<PosterSize>())
            PaintPoster(easel.In(Poster(size)), Poster(size), Banners.Brands[0]);
        return easel.ToTexture();
    }

    /// <summary>
    /// The board is apart from the atlas because it repeats, and a repeated atlas would show its
    /// other signs. The six points form one chevron pointing right.
    /// </summary>
    public static Texture Arrows(bool desert)
    {
        using var easel = new Easel(new(128f), desert ? Color.Hex(0xC4211A) : Ink);
        return easel
            .Shape(
                desert ? Color.White : Color.Hex(0xFFC21A),
                new(22f, 12f),
                new(62f, 12f),
                new(108f, 64f),
                new(62f, 116f),
                new(22f, 116f),
                new(68f, 64f)
            )
            .ToTexture(repeats: true);
    }

    private static void PaintShop(Easel easel, string name, int index)
    {
        // Five steps modulo six is one step back, so neon runs 2, 1, 0, 5, 4, 3 against fascias 0
        // to 5. Shops six apart share colours, slant and door, and differ in name and goods.
        // Seeding by index keeps each shop's goods the same on each run.
        var (dice, fascia, neon) = (
            new Dice(index),
            Color.Hex(Fascias[index % Fascias.Length]),
            Color.Hex(Neon[(index * 5 + 2) % Neon.Length])
        );
        easel
            .Fill(Color.Hex(0x5E5A56))
            .Rect(14f, 4f, 484f, 188f, fascia * 0.6f)
            .Rect(14f, 4f, 484f, 54f, fascia)
            .Text(name, new(256f, 30f), 30f, 420f, Color.Lerp(neon, Color.White, 0.55f), slanted: index % 3 == 1)
            .Rect(14f, 56f, 484f, 3f, neon);
        for (var bay = 0; bay < 5; bay++)
        {
            // The door falls in bay 1, 2 or 3, never at an end. Bays are 88 wide and start 94
            // apart, which leaves the fascia colour showing as posts 6 wide.
            var (x, door) = (24f + bay * 94f, bay == 1 + index % 3);
            easel.Fade(
                x,
                70f,
                88f,
                door ? 120f : 100f,
                Color.Lerp(Color.Hex(0xF5DCA8), neon, index % 2 * 0.35f),
                Color.Hex(0x5C4636)
            );
            // Goods stand on two levels of four, with their feet at 130 and 164. Heights stay
            // below 24 and widths below 17, under the spacing of 34 and 20, so they do not
            // overlap.
            for (var item = 0; item < 8 && !door; item++)
            {
                var height = dice.Range(10f, 24f);
                easel.Rect(
                    x + 5f + item % 4 * 20f,
                    130f + item / 4 * 34f - height,
                    dice.Range(9f, 17f),
                    height,
                    Color.Hex(dice.Pick(Fascias)) * 1.3f,
                    2f
                );
            }

            easel
                .Disc(new(x + 44f, 80f), 5f, Color.White)
                .Shape(
                    Color.White.WithAlpha(0.1f),
                    new(x + 40f, 70f),
                    new(x + 75f, 70f),
                    new(x + 35f, 170f),
                    new(x, 170f)
                );
            // The discard is needed because C# does not accept a conditional expression as a
            // statement. A door gets two leaves side by side, any other bay the shelf under its
            // upper goods.
            _ = door
                ? easel.Frame(x + 3f, 92f, 41f, 98f, Ink, 4f).Frame(x + 44f, 92f, 41f, 98f, Ink, 4f)
                : easel.Rect(x, 130f, 88f, 3f, Ink.WithAlpha(0.6f));
        }
    }

    private static void PaintSponsor(Easel easel, Brand brand)
    {
        var color = Color.Parse(brand.Color);
        // Even ids put white on the brand's colour and odd ids the brand's colour on dark, so
        // banners vary in ground as well as hue.
        var (ground, ink) = brand.Id % 2 == 0 ? (color * 0.85f, Color.White) : (Ink, color);
        easel.Fill(ground).Text(brand.Name, new(256f, 48f), 52f, 350f, ink, slanted: true);
        // The slanted bars take up 6 to 66 on the left and 446 to 506 on the right, leaving the
        // middle to the name.
        foreach (var x in (float[])[6f, 32f, 446f, 472f])
            easel.Shape(ink, new(x + 18f, 20f), new(x + 34f, 20f), new(x + 16f, 76f), new(x, 76f));
    }

    /// <summary>
    /// The place name is centred at 290 rather than 256 to leave the left side to the upward arrow,
    /// which spans about 35 to 73.
    /// </summary>
    private static void PaintDirection(Easel easel, string place, Color ground) =>
        easel
            .Fill(ground)
            .Frame(6f, 6f, 500f, 84f, Color.White, 4f, 10f)
            .Text(place, new(290f, 48f), 40f, 380f, Color.White)
            .Line(Color.White, 9f, new(54f, 74f), new(54f, 26f))
            .Line(Color.White, 9f, new(35f, 44f), new(54f, 24f), new(73f, 44f));

    private static void PaintBlade(Easel easel, string word, Color neon)
    {
        easel.Fill(neon * 0.18f).Frame(7f, 7f, 82f, 370f, neon, 6f, 12f);
        // Letters are stacked one by one in equal shares of 340, starting at 22. The three of EAT
        // are centred near 79, 192 and 305. The lettering stays at 50, so a word of seven letters
        // would have less than that for each.
        for (var i = 0; i < word.Length; i++)
            easel.Text(
                word[i..(i + 1)],
                new(48f, 22f + 340f * (i + 0.5f) / word.Length),
                50f,
                62f,
                Color.Lerp(neon, Color.White, 0.35f)
            );
    }

    private static void PaintPoster(Easel easel, Patch patch, Brand brand)
    {
        // Sizes are fractions of the patch, so one layout serves all three shapes. Lettering and
        // the gap down to the slogan follow the width, which keeps them in proportion on tall and
        // wide posters alike.
        var (width, height) = (patch.Width, patch.Height);
        easel
            .Fade(0f, 0f, width, height, Color.Hex(0x262A38), Ink)
            .Shape(Gold, new(0f, height * 0.84f), new(width, height * 0.72f), new(width, height), new(0f, height))
            .Text(brand.Name, new(width / 2f, height * 0.36f), width * 0.17f, width * 0.86f, Gold, slanted: true)
            .Text(
                brand.Slogan,
                new(width / 2f, height * 0.36f + width * 0.14f),
                width * 0.045f,
                width * 0.86f,
                Color.White,
                slanted: true
            );
    }
}
