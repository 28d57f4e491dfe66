/*
 * Builds the night scene behind the login pages: a gradient, a tilted road, a car picture and the
 * things that run past it. Build makes the movable widgets first, stores them in a
 * LoginBackground, then hangs the same instances in the car panel, so moving a stored widget moves
 * what is drawn. The private methods draw the parts, and Passing gives a thing a path parallel to
 * the road. Positions are counted along and across one road axis, which Degrees, Run, Along and
 * Across have to describe alike.
 */
namespace Zelko.Assets.Screens;

/// <summary>The night road behind the login pages, seen from above and climbing to the right.</summary>
internal static class LoginRoad
{
    /// <summary>
    /// Has to agree with the direction of Run: atan(888 / 1609) is about 28.9 degrees. Rotated
    /// widgets use this angle and Passing uses Run, so changing only one makes passing things drift
    /// off the line of the road.
    /// </summary>
    private const float Degrees = 29f;
    private const float Length = 4400f;
    /// <summary>
    /// The edges and the centre line are distances from the road's axis, measured along Across. The
    /// asphalt is therefore 560 + 250 = 810 wide, with its middle at 155.
    /// </summary>
    private const float NearEdge = -250f;
    private const float CentreLine = 200f;
    private const float FarEdge = 560f;
    private const float DashPitch = 520f;

    /// <summary>Whatever passes is enlarged so that its run starts and ends outside the widest window.</summary>
    private const float RunScale = 1.7f;

    private static readonly Vector2 Run = new(1609f, 888f);
    private static readonly Vector2 Along = Vector2.Normalize(Run);
    /// <summary>
    /// Along after a quarter turn, about (-0.48, 0.88), so a positive offset leads up and to the
    /// left.
    /// </summary>
    private static readonly Vector2 Across = new(-Along.Y, Along.X);
    /// <summary>
    /// Matched by index with LoginBackground.GlowRuns; a seventh run would read past the end of
    /// this array.
    /// </summary>
    private static readonly float[] StreakOffsets = [-150f, 330f, -400f, 470f, 110f, 680f];
    private static readonly Color Lamplight = Color.Hex(0xFFE2A0);

    public static Widget Build(Texture car, out Widget carPanel, out LoginBackground background)
    {
        // Eleven dashes, from -3120 to 2080. The surplus at the lower end covers the stretch that
        // opens up when the line moves three pitches upwards.
        var dashes = new Widget("Dashes")
            .Rotated(Degrees)
            .Holding(
                Enumerable
                    .Range(-6, 11)
                    .Select(i => Mark(Theme.White.WithAlpha(0.55f), 220f, 12f).At(i * DashPitch, 0f))
            );
        var streaks = LoginBackground
            .GlowRuns.Select((_, i) => Streak(i % 2 == 0 ? Theme.BrightGold : Theme.Blue, 240f, 2f).Rotated(Degrees))
            .ToArray();
        Widget[] waves =
        [
            .. ((float[])[-120f, 10f, 140f]).Select(y =>
                Streak(Theme.Red, 760f, 6f).At(760f, y).Set(wave => wave.Opacity = 0f)
            ),
        ];
        // HeadlightGlow and the waves start at opacity 0: they are in place, but unseen until it
        // is raised.
        background = new()
        {
            HeadlightGlow = Beams(0.3f).Set(glow => glow.Opacity = 0f),
            Lamp = Lamp(),
            Bush = Bush(),
            Bin = Bin(),
            BoxLamp = Lamp()
                .Holding(
                    Kit.Box(Theme.Gold, 3f)
                        .Sized(44f, 60f)
                        .At(26f, 110f)
                        .Holding(Kit.Symbol(Icon.AnglesLeft, 28f, Theme.Ink))
                ),
            Rock = Rock(),
            CentreLine = dashes,
            Waves = waves,
            GlowLines = streaks,
            BlurLine = Kit.Glow(Theme.Gold.WithAlpha(0.5f), Length, 64f).At(0f, NearEdge - 22f),
        };

        // A whole number of pitches, 3 * 520 = 1560, so the dashes line up again after the move
        // and a repeat shows no jump. The line starts this far short of CentreLineEnd, and its
        // holder cancels that end and adds half the move, so the dashes travel from 780 below the
        // middle to 780 above it.
        var dashRun = Along * DashPitch * 3f;
        dashes.AnchoredPosition = LoginBackground.CentreLineEnd - dashRun;
        // Children go from back to front: lamps and streaks come before the car and pass behind
        // it, while the bush, bin and rock pass in front.
        carPanel = new Widget("Car panel")
            .Holding(
                Road(background.BlurLine),
                new Widget("Centre line", dashes).Set(line =>
                    line.AnchoredPosition = Across * CentreLine - LoginBackground.CentreLineEnd + dashRun / 2f
                ),
                new Widget("Lights", [Beams(0.22f), background.HeadlightGlow, .. waves]).Rotated(Degrees),
                Passing(background.Lamp, LoginBackground.LampEnd, FarEdge + 30f),
                Passing(background.BoxLamp, LoginBackground.BoxLampEnd, FarEdge + 30f)
            )
            .Holding(streaks.Select((streak, i) => Passing(streak, LoginBackground.GlowRuns[i].End, StreakOffsets[i])))
            .Holding(
                Kit.Picture(car).Sized(1040f, 780f).At(0f, 40f),
                Passing(background.Bush, LoginBackground.BushEnd, NearEdge - 200f),
                Passing(background.Bin, LoginBackground.BinEnd, NearEdge - 140f),
                Passing(background.Rock, LoginBackground.RockEnd, NearEdge - 170f)
            );
        return new Image("Night") { Gradient = Gradient.Down(Color.Hex(0x10142A), Color.Hex(0x07080D)) }
            .Stretched()
            .Blocking()
            .Holding(carPanel);
    }

    private static Widget Road(Widget blurLine) =>
        new Widget("Road")
            .Rotated(Degrees)
            .Holding(
                new Image("Asphalt") { Gradient = Gradient.Down(Color.Hex(0x1B2030), Color.Hex(0x2C303C)) }
                    .Sized(Length, FarEdge - NearEdge)
                    .At(0f, (FarEdge + NearEdge) / 2f),
                blurLine,
                Mark(Theme.Gold, Length, 8f).At(0f, NearEdge - 22f),
                Mark(Theme.White.WithAlpha(0.5f), Length, 8f).At(0f, NearEdge + 24f),
                Mark(Theme.White.WithAlpha(0.3f), Length, 6f).At(0f, FarEdge - 22f),
                Mark(Theme.Blue.WithAlpha(0.6f), Length, 4f).At(0f, FarEdge + 14f)
            );

    /// <summary>
    /// Centres the passage on the panel, whatever end is. The thing starts at end - Run in a holder
    /// scaled by 1.7, whose position cancels end: the start comes to Across * offset - 0.85 * Run
    /// and the arrival to Across * offset + 0.85 * Run, about 1562 units to either side. A thing
    /// that is moved to another end than the one passed here runs off centre.
    /// </summary>
    private static Widget Passing(Widget thing, Vector2 end, float offset)
    {
        thing.AnchoredPosition = end - Run;
        return new Widget("Run", thing)
            .Scaled(RunScale)
            .Set(run => run.AnchoredPosition = Across * offset - (end - Run / 2f) * RunScale);
    }

    private static Image Mark(Color color, float length, float width) =>
        Kit.Box(color).Sized(length, width).Set(mark => mark.Slant = -0.6f);

    private static Image Streak(Color color, float length, float width) =>
        Kit.Box(color, Image.Round).Sized(length, width).Set(streak => streak.Gradient = Gradient.FadeAcross(0.9f, 0f));

    /// <summary>
    /// Each beam is 420 high at its left end and 0.24 of that, about 101, at the right, towards the
    /// car. The term y * 0.6 staggers the pair: x is -737 for y = 95 and -623 for y = -95.
    /// </summary>
    private static Widget Beams(float strength) =>
        new Widget("Beams").Holding(
            ((float[])[-95f, 95f]).Select(y =>
                new Image("Beam")
                {
                    Color = Lamplight.WithAlpha(strength),
                    Gradient = Gradient.FadeAcross(0f, 1f),
                    Corners = [new(0f, 0f), new(1f, 0.38f), new(1f, 0.62f), new(0f, 1f)],
                    Softness = 30f,
                }
                    .Sized(900f, 420f)
                    .At(-680f - y * 0.6f, y - 10f)
            )
        );

    /// <summary>
    /// The origin is the foot of the pole, which is 240 high and centred at 120, so Passing places
    /// the lamp by its foot.
    /// </summary>
    private static Widget Lamp() =>
        new(
            "Lamp",
            Kit.Glow(Lamplight.WithAlpha(0.2f), 320f, 150f).At(80f, -70f),
            Kit.Box(Theme.Faint, 3f).Sized(7f, 240f).At(0f, 120f),
            Kit.Box(Theme.Faint, 3f).Sized(84f, 6f).At(36f, 226f).Rotated(-20f),
            Kit.Glow(Lamplight.WithAlpha(0.8f), 80f, 56f).At(74f, 206f),
            Kit.Box(Color.White, Image.Round).Sized(30f, 9f).At(74f, 208f).Rotated(-20f)
        );

    /// <summary>Round clumps of leaves, lit from above by the street lamps, on a soft shadow.</summary>
    private static Widget Bush() =>
        new Widget("Bush").Holding([
            Kit.Glow(Color.Black.WithAlpha(0.55f), 150f, 34f).At(0f, -6f),
            .. ((Vector3[])[new(-34f, 18f, 56f), new(34f, 24f, 64f), new(0f, 36f, 80f), new(8f, 8f, 52f)]).Select(
                leaf =>
                    Kit.Disc(Color.White, leaf.Z)
                        .At(leaf.X, leaf.Y)
                        .Set(disc => disc.Gradient = Gradient.Down(Color.Hex(0x2F7D5C), Color.Hex(0x0A1F1B)))
                        .Holding(
                            Kit.Disc(Color.Hex(0x7FD19B).WithAlpha(0.35f), leaf.Z * 0.45f)
                                .At(-leaf.Z * 0.12f, leaf.Z * 0.2f)
                                .Set(shine => shine.Softness = leaf.Z * 0.12f)
                        )
            ),
        ]);

    private static Widget Bin() =>
        new(
            "Bin",
            new Image("Can") { Gradient = Gradient.Across(Theme.Faint, Theme.Raised), Radius = 8f }
                .Sized(36f, 52f)
                .At(0f, 26f),
            Kit.Box(Theme.Gold, Image.Round).Sized(42f, 10f).At(0f, 52f)
        );

    private static Widget Rock() =>
        new(
            "Rock",
            new Image("Stone")
            {
                Gradient = Gradient.Down(Color.Hex(0x4A4F60), Color.Hex(0x181A22)),
                Corners =
                [
                    new(0.1f, 0f),
                    new(0.85f, 0f),
                    new(1f, 0.35f),
                    new(0.7f, 0.9f),
                    new(0.3f, 1f),
                    new(0f, 0.4f),
                ],
                Radius = 5f,
            }
                .Sized(88f, 54f)
                .At(0f, 24f)
        );
}
