/*
 * Animates the login backdrop with six looping tweens, each built by its own method from the
 * widgets handed in at construction. Play ends the earlier loops, builds new ones and sets them
 * looping; Stop rewinds and kills whatever the shared loops array holds. The loops differ in
 * length, so the parts of the scene do not repeat in step with each other.
 */
namespace Zelko.Game.Core;

/// <summary>A car on a night road behind the login pages: everything but the car streams past, to the upper right.</summary>
public sealed class LoginBackground
{
    public static readonly Vector2 LampEnd = new(1420f, 740f);
    public static readonly Vector2 BushEnd = new(1474f, 920f);
    public static readonly Vector2 BinEnd = new(1544f, 888f);
    public static readonly Vector2 BoxLampEnd = new(1620f, 930f);
    public static readonly Vector2 RockEnd = new(1394f, 820f);
    public static readonly Vector2 CentreLineEnd = new(1340f, 1140f);

    /// <summary>
    /// Paired by position with GlowLines: End is where the slide stops, Seconds how long it takes
    /// and At when it starts within the loop.
    /// </summary>
    public static readonly (Vector2 End, float Seconds, float At)[] GlowRuns =
    [
        (new(893f, 330f), 0.7f, 0f),
        (new(1035f, 546f), 0.8f, 0.5f),
        (new(273f, 460f), 0.5f, 0.7f),
        (new(306f, 478f), 0.3f, 0.3f),
        (new(645f, 143f), 0.3f, 1f),
        (new(996f, 148f), 0.5f, 0.8f),
    ];

    private const float lightBlinkTimeDelay = 4f;
    private const float PassSeconds = 0.7f;
    private const float WaveSeconds = 0.4f;
    private const float BlurSeconds = 3f;

    private Tween[] loops = [];

    /// <summary>Faded as a group, like the waves and the blur line.</summary>
    public required Widget HeadlightGlow { get; init; }

    public required Widget Lamp { get; init; }
    public required Widget Bush { get; init; }
    public required Widget Bin { get; init; }
    public required Widget BoxLamp { get; init; }
    public required Widget Rock { get; init; }
    public required Widget CentreLine { get; init; }
    public required IReadOnlyList<Widget> Waves { get; init; }
    public required IReadOnlyList<Widget> GlowLines { get; init; }
    public required Widget BlurLine { get; init; }

    public void Play()
    {
        // Without this, a second Play would leave the old loops running on the same widgets as the
        // new ones.
        Stop();
        loops = [Blink(), Roadside(), Pass(CentreLine, CentreLineEnd), Ripple(), Streaks(), Breathe()];
        foreach (var loop in loops)
            loop.Looping();
    }

    /// <summary>Puts everything back at its start, from where the next showing sets out.</summary>
    public void Stop()
    {
        foreach (var loop in loops)
        {
            // Rewinding needs the live tween, so it comes before the kill.
            loop.Rewind();
            loop.Kill();
        }
    }

    private static Tween Pass(Widget thing, Vector2 end) => thing.SlideTo(end, PassSeconds).Linear();

    /// <summary>
    /// One round lasts 5.5 seconds: 4 of waiting, five fades of 0.2 and a last fade to nothing of
    /// 0.5.
    /// </summary>
    private Sequence Blink()
    {
        var blink = Tween.Sequence().AppendInterval(lightBlinkTimeDelay);
        foreach (var strength in (float[])[1f, 0.5f, 1f, 0.5f, 1f])
            blink.Append(HeadlightGlow.FadeGroupTo(strength, 0.2f));
        return blink.Append(HeadlightGlow.FadeGroupTo(0f, 0.5f));
    }

    /// <summary>
    /// The things pass one at a time, seven passes of 0.7 seconds or 4.9 in all. Bin and Bush pass
    /// twice, so slides of zero length first jump them back to the lower left.
    /// </summary>
    private Sequence Roadside() =>
        Tween
            .Sequence()
            .Append(Pass(Lamp, LampEnd))
            .Append(Pass(Bush, BushEnd))
            .Append(Pass(Bin, BinEnd))
            .Append(Pass(BoxLamp, BoxLampEnd))
            .Append(Bin.SlideTo(new(-65f, 0f), 0f))
            .Append(Bush.SlideTo(new(-185f, 0f), 0f))
            .Append(Pass(Bin, BinEnd))
            .Append(Pass(Rock, RockEnd))
            .Append(Pass(Bush, BushEnd));

    private Sequence Ripple()
    {
        var ripple = Tween.Sequence();
        // The outer loop is the strength: the waves light up one after another, and only then go
        // out in the same order.
        foreach (var strength in (float[])[1f, 0f])
        foreach (var wave in Waves)
            ripple.Append(wave.FadeGroupTo(strength, WaveSeconds));
        return ripple;
    }

    private Sequence Streaks()
    {
        var streaks = Tween.Sequence();
        // Insert places each slide at its own time, so they overlap; the last ones end at 1.3
        // seconds, which is the length of a round. Zip stops at the shorter list, so a line
        // without a run stays still.
        foreach (var (line, run) in GlowLines.Zip(GlowRuns))
            streaks.Insert(run.At, line.SlideTo(run.End, run.Seconds).Linear());
        return streaks;
    }

    private Sequence Breathe() =>
        Tween.Sequence().Append(BlurLine.FadeGroupTo(0.4f, BlurSeconds)).Append(BlurLine.FadeGroupTo(1f, BlurSeconds));
}
