/*
 * Swaps borders, caption colours and two state objects as the pointer and the interactable state
 * change. Pointer events lead to ShowPressed, which treats hovering like pressing and does nothing
 * while the button is not interactable. SetButtonInteractable sets the look for that state itself.
 * A release clicks audibly, and punches the button if the pointer is still over it.
 */
namespace Zelko.Game.UI;

/// <summary>Border and colour feedback for a plain button.</summary>
public sealed class ButtonOnHold : Component, IPointerListener
{
    private static readonly Color OnColor = Color.Hex(0xB2B2B2);
    private static readonly Color OffColor = Color.Hex(0x3D3D3D);

    private bool pointerInBtn;
    private Tween? sq;

    public Node? defaultBorder { get; init; }
    public Node? pressedBorder { get; init; }
    public Node? interactableGo { get; init; }
    public Node? nonInteractableGo { get; init; }

    /// <summary>What is punched on release; its own widget unless set.</summary>
    public Widget? _Buttton { get; init; }

    public Label? text { get; init; }

    /// <summary>The caption at rest.</summary>
    public Color holdColor { get; init; } = OnColor;

    /// <summary>The caption under the pointer.</summary>
    public Color unHoldColor { get; init; } = Color.White;

    public bool shouldChangeText { get; init; }
    public bool isBtnInteractable { get; private set; } = true;
    public Button button => Node.Get<Button>();

    public void SetButtonInteractable(bool isInteractable)
    {
        button.Interactable = isBtnInteractable = isInteractable;
        interactableGo?.Active = isInteractable;
        nonInteractableGo?.Active = !isInteractable;
        // Uses the fixed colours, not holdColor and unHoldColor, whatever shouldChangeText says.
        text?.Color = isInteractable ? OnColor : OffColor;
    }

    public void ToggleInteractable() => SetButtonInteractable(!isBtnInteractable);

    public void OnPointerDown(PointerEvent pointer) => ShowPressed(true);

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!isBtnInteractable)
            return;
        // Runs before the pointer test, so a press that is let go outside returns to the rest look
        // too.
        ShowPressed(false);
        AudioManager.Play(SoundType.ButtonClick);
        if (!pointerInBtn)
            return;
        // Brings an unfinished punch to its end, so that the new one starts from the rest scale.
        sq?.Complete();
        sq = PressFeedback.Punch(_Buttton ?? Node);
    }

    public void OnPointerEnter(PointerEvent pointer) => ShowPressed(pointerInBtn = true);

    public void OnPointerExit(PointerEvent pointer) => ShowPressed(pointerInBtn = false);

    /// <summary>
    /// Forgets the pointer, since a disabled button may get no exit event.
    /// </summary>
    protected override void OnDisable() => ShowPressed(pointerInBtn = false);

    private void ShowPressed(bool pressed)
    {
        if (!isBtnInteractable)
            return;
        pressedBorder?.Active = pressed;
        defaultBorder?.Active = !pressed;
        if (shouldChangeText)
            text?.Color = pressed ? unHoldColor : holdColor;
    }
}
