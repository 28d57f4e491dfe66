namespace Zelko.Engine.Widgets;

/// <summary>A value in a range, shown by a bar and a handle. Switch <see cref="Control.Interactable"/> off for a mere display.</summary>
public sealed class Slider : Control, IDragListener
{
    private float value;

    public event Action<float>? Changed;

    public Image? Bar { get; init; }

    /// <summary>Travels from the left edge of its parent to the right.</summary>
    public Widget? Handle { get; init; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    } = 1f;

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetWithoutNotify(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    /// <summary>The value as 0..1.</summary>
    public float Share
    {
        get => Scalar.InverseLerp(Min, Max, value);
        set => Value = Scalar.Lerp(Min, Max, value);
    }

    public void SetWithoutNotify(float wanted)
    {
        value = Scalar.Clamp(wanted, Min, Max);
        Bar?.Fill = Share;
        Handle?.Anchors = Anchor.Point(Share, 0.5f);
    }

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        if (IsPressed)
            OnPress(pointer);
    }

    protected override void OnCreate()
    {
        this.Widget.CatchesInput = Interactable;
        SetWithoutNotify(value);
    }

    protected override void OnPress(PointerEvent pointer)
    {
        var track = Handle?.Parent as Widget ?? this.Widget;
        Share = track.Rect.ShareOf(track.PixelToLocal(pointer.Position)).X;
    }
}
