namespace Zelko.Engine.Widgets;

/// <summary>A widget of fixed proportions that covers its parent, or fits inside it.</summary>
public sealed class AspectFitter : Widget
{
    private readonly bool covers;

    public AspectFitter(float ratio, bool covers = true)
        : base("Fitter")
    {
        (this.covers, Ratio) = (covers, ratio);
        Anchors = Anchor.Fill;
    }

    /// <summary>Width over height.</summary>
    public float Ratio
    {
        get;
        set
        {
            field = value;
            Reflow();
        }
    }

    private protected override Vector2 Constrain(Vector2 wanted) =>
        wanted.X > wanted.Y * Ratio == covers ? new(wanted.X, wanted.X / Ratio) : new(wanted.Y * Ratio, wanted.Y);
}
