/*
 * Builds two looping tweens for a poster's parts and hands each back to the caller, which holds
 * the only reference given out here for stopping it. Both set their widgets to the start pose
 * before the sequence is built, so they can be started whatever pose was left behind.
 */
namespace Zelko.Game.UI;

/// <summary>The endless movements that draw the eye to a tournament's poster.</summary>
public static class PosterMotion
{
    private const float PauseSeconds = 5f;
    private const float Brightness = 0.6f;
    private const float BobHeight = 5f;

    private static readonly Vector2 ShineEnd = new(290f, 320f);

    /// <summary>A band of light crosses the poster, and a flash follows it.</summary>
    public static Sequence Shine(Image shine, Image flash)
    {
        shine.AnchoredPosition = -ShineEnd;
        shine.Alpha = flash.Alpha = 0f;
        // Counted from the loop's start, the band crosses from 5 s to 6 s, brightening until 5.5 s
        // and then fading; the flash begins at 5.85 s and the last fade ends at 6.5 s.
        return Tween
            .Sequence()
            .Insert(PauseSeconds, shine.SlideTo(ShineEnd, 1f).Linear())
            .Insert(PauseSeconds, shine.FadeTo(Brightness, 0.5f))
            .Insert(PauseSeconds + 0.5f, shine.FadeTo(0f, 0.5f))
            .Insert(PauseSeconds + 0.85f, flash.FadeTo(Brightness, 0.5f))
            .Insert(PauseSeconds + 1.2f, flash.FadeTo(0f, 0.3f))
            .Looping();
    }

    public static Sequence Bob(Widget icon, float sinkSeconds)
    {
        icon.Y = 0f;
        // Ends at the height it started from, so that one round joins the next without a jump.
        return Tween
            .Sequence()
            .Append(icon.SlideYTo(BobHeight, 0.5f))
            .Append(icon.SlideYTo(-BobHeight, sinkSeconds))
            .Append(icon.SlideYTo(0f, 0.5f))
            .Delayed(3f)
            .Looping();
    }
}
