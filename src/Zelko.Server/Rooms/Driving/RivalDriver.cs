using System.Numerics;

namespace Zelko.Server.Rooms;

/// <summary>Drives one rival round a course: it pulls away, brakes for bends, takes pads, and rolls out after the finish.</summary>
/// <param name="grid">Where the car stands at the start: to the right of the middle, and ahead of the first row.</param>
/// <param name="lane">How far beside the racing line it keeps, so that rivals pass each other side by side.</param>
internal sealed partial class RivalDriver(Course course, DrivingStyle style, Vector2 grid, float lane)
{
    private const float StepSeconds = 0.05f;
    private const float Braking = 11f;
    private const float LookAheadMetres = 120f,
        LookStepMetres = 10f;
    private const float PadHalfWidth = 3.6f,
        PadHalfLength = 6.5f;
    private const float BoostSeconds = 2.5f,
        BoostedPace = 1.12f,
        BoostAcceleration = 5f;

    /// <summary>The engine's pull fades towards this multiple of the top speed, so that the top speed is reached.</summary>
    private const float PullFadesAt = 1.15f;

    /// <summary>Every so often the driver's form changes, and once in a while it is a real mistake.</summary>
    private const float FormSeconds = 5f,
        WorstForm = 0.94f,
        MistakeForm = 0.62f,
        MistakeSeconds = 2f;

    private readonly Random random = new(style.Seed);
    private float seconds;
    private float distance = grid.Y;
    private float speed;
    private float boostedUntil;
    private (float Share, float Until) form = (1f, 2f * FormSeconds);

    public float? FinishSeconds { get; private set; }

    public int Lap => course.LapAt(distance);

    public DrivingStyle Style => style;

    /// <summary>Drives on to a time since the start signal, and reports each pad that it takes on the way.</summary>
    public void DriveTo(float raceSeconds, Action<Pad> took)
    {
        while (seconds < raceSeconds)
        {
            var step = MathF.Min(StepSeconds, raceSeconds - seconds);
            seconds = MathF.Min(seconds + StepSeconds, raceSeconds);
            if (seconds < style.Reaction)
                continue;

            var before = distance;
            Pedal(step);
            distance += speed * step;
            Steer(step);
            TakePads(before, took);
            if (FinishSeconds is null && distance >= course.Length)
                FinishSeconds = seconds - (distance - course.Length) / speed;
        }
    }

    private void Pedal(float step)
    {
        if (seconds > form.Until)
            form = NextForm();

        var isBoosted = seconds < boostedUntil;
        var wanted = FinishSeconds is null
            ? MathF.Min(style.TopSpeed * (isBoosted ? BoostedPace : form.Share), SafeSpeed())
            : 0f;
        var pull =
            style.Acceleration * (1f - MathF.Pow(speed / (style.TopSpeed * PullFadesAt), 2f))
            + (isBoosted ? BoostAcceleration : 0f);
        speed = wanted < speed ? MathF.Max(wanted, speed - Braking * step) : MathF.Min(wanted, speed + pull * step);
    }

    private (float, float) NextForm() =>
        random.NextSingle() < float.Lerp(0.16f, 0.06f, style.Skill)
            ? (MistakeForm, seconds + MistakeSeconds)
            : (float.Lerp(WorstForm, 1f, random.NextSingle()), seconds + FormSeconds);

    /// <summary>The most from which the brakes still make every bend in sight.</summary>
    private float SafeSpeed()
    {
        var squared = float.PositiveInfinity;
        for (var ahead = 0f; ahead <= LookAheadMetres; ahead += LookStepMetres)
            squared = MathF.Min(
                squared,
                style.Grip / MathF.Abs(course.Track.Line.CurvatureAt(distance + ahead)) + 2f * Braking * ahead
            );
        return MathF.Sqrt(squared);
    }

    private void TakePads(float before, Action<Pad> took)
    {
        foreach (var pad in course.Pads)
        {
            var start = pad.Distance - PadHalfLength;
            if (
                course.Beyond(before, start) >= 0f
                || course.Beyond(distance, start) < 0f
                || MathF.Abs(OffsetAt(distance) - pad.Offset) > PadHalfWidth
            )
                continue;
            boostedUntil = seconds + BoostSeconds;
            if (pad.IsRamp)
                rampSpeed = speed;
            took(pad);
        }
    }
}
