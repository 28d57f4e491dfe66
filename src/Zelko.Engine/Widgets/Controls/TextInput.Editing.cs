/*
 * Turns typed text and keys into edits, caret moves and clipboard work, and paints the caret and
 * the selection. Insert and Remove build a new string and pass it to Replace, which stores it
 * through Value, so that the limit and Changed apply. Replace and most keys end in MoveCaret,
 * which restarts the blink and slides the text to keep the caret in sight. The selection lies
 * between selectionStart and caret, in either order, and is empty when they are equal.
 */
namespace Zelko.Engine.Widgets;

public sealed partial class TextInput
{
    private const float CaretWidth = 3f;

    private float caretMovedAt;

    /// <summary>Replaces the selection with as much of the text as the filter and the limit let through.</summary>
    internal void Insert(string typed)
    {
        var (at, end) = Selection;
        var (edited, start) = (value.Remove(at, end - at), at);
        // With a limit of 5, pasting "xyzw" over the "bc" of "abcd" starts from "ad" and stops at
        // "axyzd", with the caret at 4.
        foreach (var character in typed)
        {
            if (CharacterLimit > 0 && edited.Length >= CharacterLimit)
                break;
            // Control characters are dropped, so line breaks pasted into a field of one line
            // vanish.
            var isText = !char.IsControl(character) || (Multiline && character == '\n');
            if (isText && (Filter is null ? character : Filter(edited, at, character)) is { } accepted)
                edited = edited.Insert(at++, accepted.ToString());
        }

        // If nothing was accepted, the selected text stays.
        if (at > start)
            Replace(edited, at);
    }

    internal void Press(Key key)
    {
        var (extend, command) = (Keys.IsHeld(Key.Shift), Keys.IsHeld(Key.Control));
        var (from, to) = Selection;
        switch (key)
        {
            case Key.Backspace:
                // Without a selection both ends are the caret, so one step back gives the range;
                // at the start it is empty.
                Remove(from < to ? from : Step(-1), to);
                break;
            case Key.Delete:
                Remove(from, from < to ? to : Step(1));
                break;
            case Key.LeftArrow:
                // Without Shift, an arrow first collapses a selection to the end it points at.
                MoveCaret(from < to && !extend ? from : Step(-1), extend);
                break;
            case Key.RightArrow:
                MoveCaret(from < to && !extend ? to : Step(1), extend);
                break;
            case Key.UpArrow or Key.DownArrow:
                // Up is positive. Past the first or last line, IndexNear still finds that line, so
                // the caret stays.
                var line = Text.FontSize * Text.Style.LineHeight * (key == Key.UpArrow ? 1f : -1f);
                MoveCaret(IndexNear(Text.CaretPosition(caret) + new Vector2(0f, line)), extend);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : value.Length, extend);
                break;
            case Key.Enter when Multiline:
                Insert("\n");
                break;
            case Key.Enter:
                Submitted?.Invoke(value);
                break;
            case Key.A when command:
                (selectionStart, caret) = (0, value.Length);
                break;
            // The condition covers both keys: with nothing selected, the clipboard keeps what it
            // holds.
            case Key.C or Key.X when command && from < to:
                Clipboard.Text = value[from..to];
                if (key == Key.X)
                    Remove(from, to);
                break;
            case Key.V when command:
                Insert(Clipboard.Text);
                break;
        }
    }

    /// <summary>One character on, never stopping inside a surrogate pair.</summary>
    private int Step(int direction)
    {
        var index = Math.Clamp(caret + direction, 0, value.Length);
        // In a text of one letter, a surrogate pair and another letter, right from 1 lands on 2
        // and goes on to 3; left from 3 goes to 1.
        return index > 0 && index < value.Length && char.IsLowSurrogate(value[index]) ? index + direction : index;
    }

    private void Remove(int from, int to) => Replace(value.Remove(from, to - from), from);

    private void Replace(string edited, int caretAfter)
    {
        if (!Interactable)
            return;
        // Set before Value, so that handlers of Changed already see the new caret. The setter may
        // clamp it, which is why the last call passes the field and not caretAfter.
        caret = selectionStart = caretAfter;
        Value = edited;
        MoveCaret(caret, extend: false);
    }

    private void MoveCaret(int index, bool extend)
    {
        (caret, caretMovedAt) = (index, Clock.UnscaledTime);
        if (!extend)
            selectionStart = index;

        // The text slides just far enough to keep the caret in the box, and back when it gets shorter.
        var box = Text.Rect.Inset((0f, MathF.Min(Text.FontSize, Text.Height) / 2f));
        var point = Text.CaretPosition(caret);
        // This adds nothing while the caret is inside; at 230 in a box ending at 200 it slides the
        // text 30 to the left.
        Text.Scroll += Vector2.Min(Vector2.Max(point, box.Min), box.Max) - point;
        // Measured after the slide above. With a scroll of -50 and 20 spare, the text returns to
        // -30, never beyond zero.
        var spare = box.Max.X - Text.CaretPosition(value.Length).X;
        if (spare > 0f && Text.Scroll.X < 0f)
            Text.Scroll += new Vector2(MathF.Min(spare, -Text.Scroll.X), 0f);
    }

    /// <summary>The nearest gap between characters on the nearest line.</summary>
    private int IndexNear(Vector2 point) =>
        Enumerable
            .Range(0, value.Length + 1)
            .MinBy(index =>
            {
                // Height is compared before width, so a gap on the nearest line beats one closer
                // sideways on another. An empty text still offers index 0.
                var offset = Vector2.Abs(Text.CaretPosition(index) - point);
                return (offset.Y, offset.X);
            });

    /// <summary>
    /// The caret's edges in the text's space. It ends where the character after it begins, so that it stands before
    /// the first letter of the text or of the placeholder rather than over it.
    /// </summary>
    internal (float Left, float Right) CaretEdges
    {
        get
        {
            var x = Text.CaretPosition(caret).X;
            return (x - CaretWidth, x);
        }
    }

    /// <summary>The blinking caret, or the highlight over the selection.</summary>
    private sealed class Marks(TextInput input) : Widget("Caret")
    {
        private const float HighlightAlpha = 0.35f;

        internal override void Paint(Painter painter)
        {
            if (!input.IsFocused)
                return;
            var (from, to) = input.Selection;
            // Visible for the first 0.6 of each second since the last move, so it stays solid
            // while moving.
            if (from == to && (Clock.UnscaledTime - input.caretMovedAt) % 1f < 0.6f)
                Mark(painter, new(input.CaretEdges.Left, input.Text.CaretPosition(from).Y), CaretWidth, 1f);
            for (var i = from; i < to; i++)
            {
                var (start, end) = (input.Text.CaretPosition(i), input.Text.CaretPosition(i + 1));
                // When the next character starts on another line, the difference in X is no width,
                // so a narrow strip marks the break.
                Mark(painter, start, start.Y == end.Y ? end.X - start.X : CaretWidth, HighlightAlpha);
            }
        }

        private void Mark(Painter painter, Vector2 inLabel, float width, float alpha)
        {
            // The marks are a child of the label and paint in their own space, hence the
            // subtraction. A font size of 20 reaches 12 up and 12 down.
            var (left, half) = (inLabel - LocalPosition.XY, input.Text.FontSize * 0.6f);
            // Must come before Convex, which adds its triangles to the last batch.
            painter.List.Use(null, additive: false);
            painter.Convex(Corner(0f, -half), Corner(width, -half), Corner(width, half), Corner(0f, half));

            // An edge of (0, 1) makes the coverage 1 whatever the texel's alpha, so only the
            // colour's alpha counts.
            DrawVertex Corner(float x, float y) =>
                new(
                    painter.Pixel(left + new Vector2(x, y)),
                    Vector2.Zero,
                    Vector2.UnitY,
                    painter.Pack(input.CaretColor.WithAlpha(alpha))
                );
        }
    }
}
