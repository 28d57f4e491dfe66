namespace Zelko.Engine.Input;

/// <summary>A finger on the window, in pixels from the bottom left corner.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta);
