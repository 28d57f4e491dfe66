namespace Zelko.Game.Garage;

/// <summary>A panel of the garage that slides in for cars of one status.</summary>
public abstract class StatusPanel(Vector2 hiddenAt) : Component
{
    private bool isShown;

    public bool IsShown
    {
        get => isShown;
        set
        {
            if (value == isShown)
                return;

            if (isShown = value)
                SlideIn();
            else
                SlideOut();
        }
    }

    public virtual void PutAway()
    {
        isShown = false;
        this.Widget.PutAway(hiddenAt);
    }

    protected virtual void SlideIn() => this.Widget.SlideIn();

    protected virtual void SlideOut() => this.Widget.SlideOut(hiddenAt);
}
