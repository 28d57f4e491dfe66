/*
 * Turns a script of beats into an encoded picture sequence. The constructor first runs the whole
 * drive, storing one moment a frame and laying road points along the way; only then does Paint
 * draw frames, because a frame shows road and pickups that the car has yet to reach as well as
 * traces of earlier moments. Places are in metres and angles in degrees, with Y pointing down the
 * screen, so positive angles turn clockwise.
 */
namespace Zelko.Assets.Pictures;

/// <summary>Films a help clip from above: the starter car acts out a script, on a road laid along wherever it drove.</summary>
internal sealed class HelpFilm
{
    private const int FramesPerSecond = 24;
    private const float PixelsPerMetre = 24f;
    private const float RoadWidth = 12f;
    private const float CarPictureMetres = 6f;

    /// <summary>Metres between the points of the road, and how many lie before the start and after the end.</summary>
    private const float Step = 1.5f;
    /// <summary>
    /// PaintRoad draws up to RunOff * Step = 36 metres from the car, so laying this many points
    /// beyond both ends keeps the road from stopping in view.
    /// </summary>
    private const int RunOff = 24;

    private static readonly Vector2 Size = new(960f, 540f);
    private static readonly Color Grass = Color.Hex(0x2F5A38);
    /// <summary>
    /// Captions are compared exactly with a beat's Keys to decide which caps light up.
    /// </summary>
    private static readonly (string Caption, float X, float Y, float Width)[] KeyCaps =
    [
        ("W", 848f, 436f, 44f),
        ("A", 798f, 486f, 44f),
        ("S", 848f, 486f, 44f),
        ("D", 898f, 486f, 44f),
        ("SPACE", 668f, 486f, 116f),
    ];

    private readonly List<Moment> moments = [];
    private readonly List<(Vector2 Place, Vector2 Side)> road = [];
    private readonly Texture car = Photo.Take(
        CarPortraits.Dressed(CarRoster.Starter),
        new Shot(192, 192, new(1f, 60f, 0f), Vector3.Zero) { FieldOfView = 5.8f, ContactShadow = true }
    );

    private HelpFilm(Beat[] script, int frames)
    {
        var now = new Moment(script[0], Vector2.Zero, 0f, 0f, 0f);
        var turn = 0f;
        // Runs from 36 metres to 1.5 metres behind the start, so the loop below has a last road
        // point to measure from.
        LayRoad(-Vector2.UnitX * Step * RunOff, 0f, RunOff);
        for (var frame = 0; frame < frames; frame++)
        {
            // Integer division shares out the frames: with 4 beats in 240 frames, frame 59 is in
            // beat 0, frame 60 in beat 1 and frame 239 in beat 3.
            var beat = script[frame * script.Length / frames];
            // Each frame closes a fixed part of the gap to the target: towards -26 the turn goes
            // 0, -5.2, -9.36. These parts are per frame, so another frame rate would change how
            // quickly the car responds.
            turn = float.Lerp(turn, beat.Turn, 0.2f);
            now = new(
                beat,
                now.Place + Along(now.Heading) * now.Speed / FramesPerSecond,
                now.Heading + turn / FramesPerSecond,
                float.Lerp(now.Speed, beat.Speed, 0.07f),
                float.Lerp(now.Slide, beat.Slide, 0.14f)
            );
            moments.Add(now);
            // Lays points one Step apart towards the car until the last is less than a Step away.
            // A loop is needed because at 40 metres a second the car covers 1.67 metres in a
            // frame, more than one Step.
            while (now.Place - road[^1].Place is var gap && gap.Length() >= Step)
                LayRoad(road[^1].Place + Vector2.Normalize(gap) * Step, now.Heading, 1);
        }

        LayRoad(road[^1].Place + Along(now.Heading) * Step, now.Heading, RunOff);
    }

    public static byte[] Shoot(HelpClip clip)
    {
        var frames = clip.Seconds * FramesPerSecond;
        // One film is built up front and its Paint serves all frames, so the drive is worked out
        // once.
        return PictureSequence.Write(
            Enumerable.Range(0, frames).Select(new HelpFilm(HelpScripts.All[clip.Slug], frames).Paint)
        );
    }

    private static Vector2 Along(float degrees) => new(float.CosPi(degrees / 180f), float.SinPi(degrees / 180f));

    private static void PaintCaption(Easel easel, Beat beat)
    {
        easel
            .Around(Vector2.Zero)
            .Fade(0f, 390f, Size.X, 150f, Theme.Night.WithAlpha(0f), Theme.Night.WithAlpha(0.9f))
            .Shape(Theme.Gold, new(36f, 466f), new(644f, 466f), new(630f, 524f), new(22f, 524f))
            .Text(beat.Caption, new(333f, 495f), 22f, 560f, Theme.Ink, slanted: true);
        foreach (var (caption, x, y, width) in KeyCaps)
        {
            var isHeld = beat.Keys.Contains(caption);
            easel
                .Rect(x, y - 6f, width, 44f, isHeld ? Theme.BrightGold : Theme.Hover, 6f)
                .Text(caption, new(x + width / 2f, y + 16f), 15f, width, isHeld ? Theme.Ink : Theme.Muted);
        }
    }

    /// <summary>
    /// The first point lies at the start itself. Side is the unit vector to the right of the
    /// heading, along which PaintRoad measures its widths.
    /// </summary>
    private void LayRoad(Vector2 from, float heading, int points) =>
        road.AddRange(
            Enumerable.Range(0, points).Select(i => (from + Along(heading) * Step * i, Along(heading + 90f)))
        );

    private Texture Paint(int frame)
    {
        var now = moments[frame];
        // Puts the point 4 metres ahead of the car at (480, 226.8) pixels, so the view leads the
        // car and leaves the bottom free for the caption.
        var origin = Size * new Vector2(0.5f, 0.42f) - (now.Place + Along(now.Heading) * 4f) * PixelsPerMetre;
        using var easel = new Easel(Size, Grass);
        easel.Around(origin, PixelsPerMetre);
        PaintRoad(easel, now.Place);
        PaintPickups(easel);
        PaintTraces(easel, frame);

        // The frame is now the car's own, with +X forwards, so the brake lights below sit at its
        // tail and turn with it. Slide turns only the picture, not the path.
        easel
            .Around(origin + now.Place * PixelsPerMetre, PixelsPerMetre, now.Heading + now.Slide)
            .Picture(car, Vector2.Zero, CarPictureMetres);
        if (now.Beat.Keys.Contains("S"))
            foreach (var side in (float[])[-0.6f, 0.6f])
                easel
                    .Disc(new(-2.2f, side), 0.5f, Theme.Red.WithAlpha(0.3f))
                    .Disc(new(-2.15f, side), 0.2f, Color.Hex(0xFF8070));
        PaintCaption(easel, now.Beat);
        return easel.ToTexture();
    }

    private void PaintRoad(Easel easel, Vector2 near)
    {
        const float Edge = RoadWidth / 2f;
        // Starts at 1 because the kerbs and lane marks join each point to the one before it. The
        // farthest screen corner is about 28 metres from the car, well within the 36 drawn.
        int[] inView =
        [
            .. Enumerable.Range(1, road.Count - 1).Where(i => Vector2.Distance(road[i].Place, near) < RunOff * Step),
        ];
        Vector2 At(int i, float across) => road[i].Place + road[i].Side * across;
        // Goes out along one edge and back along the other, so that the closed shape does not
        // cross itself.
        Vector2[] Band(IEnumerable<int> points, float from, float to) =>
            [.. points.Select(i => At(i, from)), .. points.Reverse().Select(i => At(i, to))];

        easel
            .Shape(Color.Hex(0xB9A67A), Band(inView, -Edge - 2f, Edge + 2f))
            .Shape(Color.Hex(0x34363E), Band(inView, -Edge, Edge));
        foreach (var i in inView)
        foreach (var side in (int[])[-1, 1])
        {
            easel.Shape(
                i % 2 == 0 ? Color.Hex(0xD8322E) : Theme.White,
                Band([i - 1, i], side * Edge, side * (Edge + 0.7f))
            );
            if (i % 3 == 0)
                easel.Shape(Theme.Muted, Band([i - 1, i], side * 2f - 0.09f, side * 2f + 0.09f));

            // Seeded by road point and side alone, so a tree keeps its place and size in each
            // frame instead of flickering.
            var dice = new Random(i * 2 + side);
            if (dice.Next(2) == 0)
                continue;
            var (tree, radius) = (At(i, side * (Edge + 4.5f + 9f * dice.NextSingle())), 1.2f + dice.NextSingle());
            easel
                .Disc(tree + new Vector2(0.6f), radius, Color.Black.WithAlpha(0.28f))
                .Disc(tree, radius, Color.Hex(0x2E7A3E))
                .Disc(tree - new Vector2(radius / 5f), radius * 0.66f, Color.Hex(0x45994C))
                .Disc(tree - new Vector2(radius / 3f), radius * 0.3f, Color.Hex(0x66B45C));
        }
    }

    private void PaintPickups(Easel easel)
    {
        // The first moment of each beat marks where its pickup lies, which is just where the car
        // is when the beat begins.
        foreach (var (beat, place, _, _, _) in moments.DistinctBy(moment => moment.Beat))
        {
            if (beat.Pickup is not var (type, icon))
                continue;
            var color = PickupColors.Of(type);
            easel
                .Rect(place.X - 2.5f, place.Y - 2f, 5f, 4f, color.WithAlpha(0.45f), 0.5f)
                .Frame(place.X - 2.5f, place.Y - 2f, 5f, 4f, color, 0.25f, 0.5f)
                .Symbol(icon, place, 2.6f, Theme.White);
        }
    }

    /// <summary>Rubber and smoke behind a sliding car, and a coloured wake behind one that has met a pickup.</summary>
    private void PaintTraces(Easel easel, int frame)
    {
        const int Lingers = 14;
        // Looks back two seconds, but not before moment 1, since each stretch starts from the
        // moment before it.
        for (var i = Math.Max(frame - 2 * FramesPerSecond, 1); i <= frame; i++)
            foreach (var side in (float[])[-0.8f, 0.8f])
            {
                // Falls from 1 now to 0 after 14 frames. The wake and smoke fade with it, while
                // rubber keeps its full colour for the two seconds. Smoke also swells from 0.3 to
                // 1.5 metres as it thins.
                var (then, fresh) = (moments[i], MathF.Max(1f - (frame - i) / (float)Lingers, 0f));
                var (from, to) = (moments[i - 1].RearWheel(side), then.RearWheel(side));
                if (then.Beat.Pickup is var (type, _))
                    easel.Line(PickupColors.Of(type).WithAlpha(fresh), 0.4f, from, to);
                else if (MathF.Abs(then.Slide) > 8f || then.Beat.Keys.Contains("S"))
                    easel
                        .Line(Color.Hex(0x1B1C21), 0.28f, from, to)
                        .Disc(to, 1.5f - 1.2f * fresh, Theme.White.WithAlpha(fresh * MathF.Abs(then.Slide) / 110f));
            }
    }

    private readonly record struct Moment(Beat Beat, Vector2 Place, float Heading, float Speed, float Slide)
    {
        public Vector2 RearWheel(float side) =>
            Place - Along(Heading + Slide) * 1.4f + Along(Heading + Slide + 90f) * side;
    }
}
