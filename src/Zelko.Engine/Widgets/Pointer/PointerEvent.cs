namespace Zelko.Engine.Widgets;

/// <summary>Where the pointer is, how far it has just moved and where it was pressed, in pixels from the bottom left.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, Vector2 PressPosition = default);
