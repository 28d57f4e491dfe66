/*
 * Composes the mega race's poster from baked car pictures, gradients and glows, and gives the
 * moving pieces to a MegaRaceDecor. The constructor does all the work, after the initializers have
 * made the Calm and Live skies. Live starts inactive, and the bolts, headlights and smoke start at
 * zero alpha, so a new poster shows the quiet scene. ModeSelectionLayout puts Root on a card and
 * passes Decor and both skies to its screen.
 */
namespace Zelko.Assets.Screens;

/// <summary>The mega race's poster: four cars under a sky that storms while the race is live.</summary>
internal sealed class MegaRacePoster
{
    /// <summary>Back to front: where each car stands, how wide its picture is, and how many lamps it shows.</summary>
    private static readonly (float X, float Y, float Width, int Lamps)[] Grid =
    [
        (-150f, 50f, 300f, 2),
        (150f, 40f, 320f, 2),
        (-120f, -50f, 380f, 4),
        (70f, -125f, 470f, 2),
    ];

    public MegaRacePoster(ContentData data)
    {
        // From left to right the bolts shrink from 190 to 154 and 118 and turn from -8 to 1 and 10
        // degrees.
        var thunder = ((float[])[-190f, 30f, 200f])
            .Select(
                (x, i) =>
                    Kit.Symbol(Icon.Bolt, 190f - 36f * i, Color.Hex(0xD9E6FF, 0f)).At(x, 130f).Rotated(-8f + 9f * i)
            )
            .ToArray();
        var blue = Stripe(0x38B6FF, -130f);
        var pink = Stripe(0xFF4FA3, 150f);
        // Made into an array because both Root and Decor read it. A lazy query would build a
        // second set of cars, and the decor would then animate lamps that are not on the poster.
        var cars = Grid.Select((place, i) => Car(data.Texture(ModePosters.MegaCar(i)), place)).ToArray();
        var ground = Kit.Box(Color.Hex(0x0B0716))
            .At(Anchor.BottomEdge)
            .Sized(0f, 340f)
            .Set(floor => floor.Gradient = Gradient.FadeDown(0f, 1f));

        // The ground comes after the stripes and bolts and before the cars, so it fades out the
        // feet of the former and leaves the latter clear.
        Root = new Widget("Poster", Calm.Stretched(), Live.Stretched().Inactive(), blue, pink).Holding([
            .. thunder,
            ground,
            .. cars.Select(car => car.Picture),
        ]);
        Decor = Root.Add(
            new MegaRaceDecor
            {
                Cars = cars,
                Thunder = thunder,
                blueStripe_Img = blue,
                pinkStripe_Img = pink,
            }
        );
    }

    public Widget Root { get; }
    public MegaRaceDecor Decor { get; }
    public Image Calm { get; } = new("Calm") { Gradient = Gradient.Down(Color.Hex(0x141A3A), Color.Hex(0x3B3566)) };
    public Image Live { get; } = new("Live") { Gradient = Gradient.Down(Color.Hex(0x27106B), Color.Hex(0xC42E8C)) };

    private static Image Stripe(uint color, float x) =>
        new Image("Stripe")
        {
            Color = Color.Hex(color),
            Slant = 0.36f,
            Softness = 10f,
            Gradient = Gradient.FadeDown(0.55f, 0f),
        }
            .At(x, 0f)
            .Sized(44f, 620f);

    private static (Widget Picture, Image[] Headlights, Image[] Smoke) Car(
        Texture picture,
        (float X, float Y, float Width, int Lamps) place
    )
    {
        var width = place.Width;
        // Lamps go in pairs, and i / 2 is whole-number division that gives the row. On a car 380
        // wide, lamps 0 and 1 are at x = -133 and -49.4 and y = -7.6, and lamps 2 and 3 lie below
        // them at y = -24.7.
        var lamps = Enumerable
            .Range(0, place.Lamps)
            .Select(i =>
                Kit.Glow(Color.Hex(0xFFF6DA, 0f), width * 0.09f, width * 0.045f)
                    .At(width * (i % 2 == 0 ? -0.35f : -0.13f), width * (-0.02f - 0.045f * (i / 2)))
            )
            .ToArray();
        Image[] smoke =
        [
            .. ((float[])[0.2f, 0.36f]).Select(x => Kit.Glow(Color.Hex(0xB9B4D0, 0f), 56f, 56f).At(width * x, 0f)),
        ];
        // The smoke goes in first, to lie behind the picture, and the lamps last, to shine over
        // it. The height follows from the texture's proportions.
        var car = new Widget("Car", smoke).At(place.X, place.Y).Sized(width, width * picture.Height / picture.Width);
        return (car.Holding([Kit.Picture(picture).Stretched(), .. lamps]), lamps, smoke);
    }
}
