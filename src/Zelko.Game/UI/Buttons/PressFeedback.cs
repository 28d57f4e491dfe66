namespace Zelko.Game.UI;

/// <summary>The small motions that all buttons and tabs share. They play in a pause too.</summary>
internal static class PressFeedback
{
    public const float Seconds = 0.2f;

    private const float UnderlineSeconds = 0.3f;

    public static Tween Punch(Node button) =>
        button.PunchScale(0.1f, Seconds, vibrato: 10, elasticity: 0.1f).Unscaled();

    public static void RevealTab(Widget? underline, bool isHorizontal, Image? picture)
    {
        underline?.LocalScale = isHorizontal ? Vector3.UnitY : Vector3.UnitX;
        underline?.ScaleTo(1f, UnderlineSeconds).Unscaled();
        picture?.Alpha = 0f;
        picture?.FadeTo(1f, Seconds).Unscaled();
    }
}
