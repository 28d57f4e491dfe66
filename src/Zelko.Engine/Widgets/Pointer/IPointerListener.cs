namespace Zelko.Engine.Widgets;

/// <summary>
/// A component that follows the pointer over its widget and that widget's children. A press goes to the nearest
/// listening widget at or above the one that was hit, and its release goes there too, wherever it happens.
/// </summary>
public interface IPointerListener
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }

    void OnPointerDown(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Released over the widget on which it was pressed, without dragging something else in between.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}
