namespace Zelko.Game.Content;

/// <summary>Scrolls an LED strip.</summary>
public sealed partial class LEDStripsOffseter : Component { }
