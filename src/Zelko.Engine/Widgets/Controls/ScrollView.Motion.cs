/*
 * Moves the content by drag, wheel and inertia. While a drag lasts, OnDrag places the content and
 * Glide, run from OnLateTick, only measures its speed. After release Glide applies that speed, the
 * wheel's remaining travel and a spring back to the limits. Offset falls as AnchoredPosition
 * grows, so adding Excess to the position brings the content home.
 */
namespace Zelko.Engine.Widgets;

public sealed partial class ScrollView : IDragListener
{
    private const float UnitsPerNotch = 140f;
    private const float WheelSharePerTick = 0.25f;
    private const float SpringSeconds = 0.1f;
    private const float PullResistance = 0.55f;
    private const float RestingSpeed = 2f;

    private Vector2 velocity;
    private Vector2 wheelTravel;
    private Vector2 lastTickPosition;
    private Vector2 pulled;

    /// <summary>The share of its speed that a flung content still has after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    public bool IsDragging { get; private set; }

    private Vector2 Freedom => new(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);

    /// <summary>The move that would bring the content back within its limits.</summary>
    private Vector2 Excess => (Offset - Vector2.Clamp(Offset, Vector2.Zero, Slack)) * Freedom;

    public void StopMovement() => (velocity, wheelTravel) = (Vector2.Zero, Vector2.Zero);

    void IDragListener.OnDragBegin(PointerEvent pointer)
    {
        StopMovement();
        (IsDragging, lastTickPosition, pulled) = (true, Content.AnchoredPosition, Vector2.Zero);
    }

    /// <summary>By steps and not from the drag's start, because a list may move the content under the pointer.</summary>
    void IDragListener.OnDrag(PointerEvent pointer)
    {
        // The difference of two converted points drops the conversion's origin and leaves only the
        // movement.
        var step =
            (this.Widget.PixelToLocal(pointer.Position) - this.Widget.PixelToLocal(pointer.Position - pointer.Delta))
            * Freedom;
        // The resistance of the step before is taken back first, so that it does not compound.
        Content.AnchoredPosition += step + pulled;
        var excess = Excess;
        // An excess of 100 in a view of 400 becomes 55 / 1.1375, about 48; larger pulls approach
        // the view's size.
        var stretch =
            excess
            * PullResistance
            / (Vector2.Abs(excess) * PullResistance / Vector2.Max(this.Widget.Size, Vector2.One) + Vector2.One);
        pulled = stretch - excess;
        Content.AnchoredPosition -= pulled;
    }

    void IDragListener.OnDragEnd(PointerEvent pointer) => IsDragging = false;

    /// <summary>The wheel also moves a list that only runs sideways.</summary>
    internal void TurnWheel(float notches) =>
        wheelTravel += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * Freedom * notches * UnitsPerNotch;

    protected override void OnDisable()
    {
        StopMovement();
        IsDragging = false;
    }

    private void Glide(float seconds)
    {
        if (IsDragging)
        {
            velocity = Vector2.Lerp(velocity, (Content.AnchoredPosition - lastTickPosition) / seconds, 0.4f);
            lastTickPosition = Content.AnchoredPosition;
            return;
        }

        // A quarter of the rest goes each tick, 140 giving 35 and then 26.25; less than one unit
        // goes at once, so that it ends.
        var wheelStep = wheelTravel.Length() < 1f ? wheelTravel : wheelTravel * WheelSharePerTick;
        wheelTravel -= wheelStep;
        // The wheel cannot push past an end: offset 30 with slack 200 allows -170 to 30. Travel
        // cut off here is still spent.
        var (excess, move) = (
            Excess,
            Vector2.Clamp(wheelStep, Vector2.Min(Offset - Slack, Vector2.Zero), Vector2.Max(Offset, Vector2.Zero))
        );
        for (var axis = 0; axis < 2; axis++)
        {
            var speed = velocity[axis] * Freedom[axis];
            if (MathF.Abs(excess[axis]) > 0.1f)
            {
                move[axis] += Scalar.SmoothDamp(0f, excess[axis], ref speed, SpringSeconds, seconds);
            }
            else
            {
                // The power makes the slowing independent of the tick's length; it would only
                // creep towards zero without the cut-off.
                speed = MathF.Abs(speed) < RestingSpeed ? 0f : speed * MathF.Pow(DecelerationRate, seconds);
                move[axis] += speed * seconds + (MathF.Abs(excess[axis]) > 0.01f ? excess[axis] : 0f);
            }

            velocity[axis] = speed;
        }

        if (move != Vector2.Zero)
            Content.AnchoredPosition += move;
    }
}
