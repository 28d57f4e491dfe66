/*
 * Tracks what lies under the pointer and turns raw input into enter, exit, press, click, drag and
 * scroll calls. Moves, presses and releases first run RefreshHover, which sets the hit from which
 * Nearest climbs. Press remembers one node for the press and perhaps another for the drag, Move
 * starts the drag past the threshold, and Release ends both. Tell delivers to a node's running
 * listeners, while other keys and text go to Focused.
 */
namespace Zelko.Engine.Widgets;

/// <summary>Hands input events to the widgets that they concern.</summary>
internal sealed class InputRouter
{
    private const float DragThresholdPixels = 8f;

    /// <summary>
    /// Nodes that were entered and still await their exit, whether or not they have a listener.
    /// </summary>
    private readonly List<Node> hovered = [];
    private PointerEvent pointer = new(Mouse.Position);
    private Widget? hit;
    private Node? pressed;
    private Node? draggable;
    private bool dragging;

    public TextInput? Focused { get; set; }

    public void Handle(InputEvent happened)
    {
        try
        {
            Route(happened);
        }
        catch (Exception error)
        {
            Log.Exception(error, $"handling {happened.Kind} over {hit}");
        }
    }

    /// <summary>Every tick, because widgets also move under a resting pointer.</summary>
    public void RefreshHover()
    {
        hit = Canvases.Current.HitTest(pointer.Position);
        // Backwards, because nodes are removed on the way. With no hit, all of them are left.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var node = hovered[i];
            if (hit?.IsWithin(node) == true)
                continue;
            hovered.RemoveAt(i);
            Tell<IPointerListener>(node, static (listener, at) => listener.OnPointerExit(at));
        }

        for (Node? node = hit; node is not null; node = node.Parent)
        {
            if (hovered.Contains(node))
                continue;
            hovered.Add(node);
            Tell<IPointerListener>(node, static (listener, at) => listener.OnPointerEnter(at));
        }
    }

    private void Route(InputEvent happened)
    {
        switch (happened)
        {
            case { Kind: InputEventKind.PointerMove }:
                Move(happened.Value);
                break;
            // Must come before the general Down case, which would send the left button to the
            // focused input as a key.
            case { Kind: InputEventKind.Down, Key: Key.MouseLeft }:
                Press();
                break;
            case { Kind: InputEventKind.Up, Key: Key.MouseLeft }:
                Release(mayClick: true);
                break;
            case { Kind: InputEventKind.FocusLost }:
                Release(mayClick: false);
                break;
            case { Kind: InputEventKind.Wheel }:
                Nearest<ScrollView>()?.Get<ScrollView>().TurnWheel(happened.Value.Y);
                break;
            case { Kind: InputEventKind.Down or InputEventKind.Repeat }:
                Focused?.Press(happened.Key);
                break;
            case { Kind: InputEventKind.Text }:
                Focused?.Insert(happened.Text);
                break;
        }
    }

    private void Move(Vector2 position)
    {
        // Delta is worked out from the old position before that is replaced.
        pointer = pointer with { Position = position, Delta = position - pointer.Position };
        RefreshHover();
        if (draggable is null)
            return;

        if (!dragging && Vector2.Distance(position, pointer.PressPosition) >= DragThresholdPixels)
        {
            dragging = true;
            // Dragging a node other than the pressed one ends the press now, so the release cannot
            // click it. A node that is both pressed and dragged can still be clicked.
            if (pressed != draggable)
                LetGo();
            Tell<IDragListener>(draggable, static (listener, at) => listener.OnDragBegin(at));
        }

        if (dragging)
            Tell<IDragListener>(draggable, static (listener, at) => listener.OnDrag(at));
    }

    private void Press()
    {
        RefreshHover();
        pointer = new(pointer.Position, Vector2.Zero, pointer.Position);
        (pressed, draggable) = (Nearest<IPointerListener>(), Nearest<IDragListener>());
        // A press anywhere but on the focused input's own node blurs it before the new node hears
        // of the press.
        if (Focused is { } focused && focused.Node != pressed)
            focused.Blur();
        Tell<IPointerListener>(pressed, static (listener, at) => listener.OnPointerDown(at));
    }

    private void Release(bool mayClick)
    {
        RefreshHover();
        var clicked = mayClick && Nearest<IPointerListener>() == pressed ? pressed : null;
        // Both targets are read before the drag state is cleared, and that happens before
        // listeners are called. Losing focus takes the same path, so it still ends the press and
        // the drag but clicks nothing.
        var dragged = dragging ? draggable : null;
        (draggable, dragging) = (null, false);
        LetGo();
        Tell<IPointerListener>(clicked, static (listener, at) => listener.OnPointerClick(at));
        Tell<IDragListener>(dragged, static (listener, at) => listener.OnDragEnd(at));
    }

    private void LetGo()
    {
        Tell<IPointerListener>(pressed, static (listener, at) => listener.OnPointerUp(at));
        pressed = null;
    }

    private Node? Nearest<T>()
    {
        for (Node? node = hit; node is not null; node = node.Parent)
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } and T)
                return node;
        }

        return null;
    }

    private void Tell<T>(Node? node, Action<T, PointerEvent> message)
    {
        // For a null node the comparison is false, so nobody is told. The count is read again on
        // each pass, since a listener may change the components.
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is not ({ IsRunning: true } and T listener))
                continue;
            // Caught for each listener, so that one that throws does not keep the rest from
            // hearing.
            try
            {
                message(listener, pointer);
            }
            catch (Exception error)
            {
                Log.Exception(error, $"{listener}");
            }
        }
    }
}
