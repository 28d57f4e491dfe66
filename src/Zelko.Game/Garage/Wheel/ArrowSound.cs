namespace Zelko.Game.Garage;

/// <summary>The wheel's pointer: it is flicked aside, and ticks, as each peg passes.</summary>
public sealed class ArrowSound : Component
{
    private const float FlickDegrees = 24f;
    private const float SpringDegreesPerSecond = 180f;

    private int gap;

    public required Widget Wheel { get; init; }

    /// <summary>They stand on the edges between the slots.</summary>
    public required int Pegs { get; init; }

    private int GapUnderPointer => Scalar.RoundToInt(Wheel.LocalEuler.Z * Pegs / 360f) % Pegs;

    protected override void OnEnable() => gap = GapUnderPointer;

    protected override void OnDisable() => this.Widget.Angle = 0f;

    protected override void OnTick()
    {
        if (gap == GapUnderPointer)
        {
            this.Widget.Angle = Scalar.MoveTowards(this.Widget.Angle, 0f, SpringDegreesPerSecond * Clock.Delta);
            return;
        }

        gap = GapUnderPointer;
        this.Widget.Angle = FlickDegrees;
        AudioManager.Play(SoundType.SpinTick);
    }
}
