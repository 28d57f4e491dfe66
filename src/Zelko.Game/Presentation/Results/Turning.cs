namespace Zelko.Game.Presentation;

/// <summary>Keeps its widget turning, as the rays behind a trophy do.</summary>
public sealed class Turning(float degreesPerSecond) : Component
{
    protected override void OnTick() => this.Widget.Angle = Clock.UnscaledTime * degreesPerSecond % 360f;
}
