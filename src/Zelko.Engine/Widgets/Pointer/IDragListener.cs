namespace Zelko.Engine.Widgets;

/// <summary>A component that takes drags which begin on its widget or that widget's children.</summary>
public interface IDragListener
{
    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}
