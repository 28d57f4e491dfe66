/*
 * Gives widgets shared moves that slide and fade together. SlideIn activates the widget before it
 * moves, SlideOut deactivates it only on arrival, and PutAway jumps to the hidden state at once.
 */
namespace Zelko.Game.Garage;

/// <summary>How the garage's panels come and go. Each move ends the panel's earlier one.</summary>
internal static class PanelSlides
{
    public const float Seconds = 0.2f;

    public static readonly Vector2 BackButtonHidden = new(-200f, -200f);

    extension(Widget panel)
    {
        public Tween Slide(Vector2 to, float opacity, float seconds = Seconds)
        {
            // This also drops a pending SlideOut, whose completion would otherwise switch off a
            // panel that is sliding in again.
            panel.KillTweens();
            panel.FadeGroupTo(opacity, seconds);
            return panel.SlideTo(to, seconds);
        }

        public Tween SlideIn(Vector2 to = default, float seconds = Seconds)
        {
            panel.Active = true;
            return panel.Slide(to, 1f, seconds);
        }

        public void SlideOut(Vector2 to, float seconds = Seconds) =>
            panel.Slide(to, 0f, seconds).OnComplete(() => panel.Active = false);

        public void PutAway(Vector2 at)
        {
            panel.KillTweens();
            (panel.AnchoredPosition, panel.Opacity, panel.Active) = (at, 0f, false);
        }
    }
}
