/*
 * Takes clicks from a Button that is found or added on first use, and passes them to onClick. A
 * cool-down drops a click that follows too soon. A click that is let through either marks the
 * control as selected or switches it to its pressed look.
 */
namespace Zelko.Game.UI;

/// <summary>A button that clicks audibly and acts once for a double click.</summary>
public class CustomButtonNormal : CustomUISelectable
{
    public Action? onClick;

    /// <summary>Stays selected after a click, until it is next activated.</summary>
    public bool isButtonSelectable { get; set; }

    public Button button
    {
        get => field ??= Node.Find<Button>() ?? Node.Add(new Button());
        init;
    }

    /// <summary>
    /// isStarted is true when the cool-down ends, so the button comes back then, unless the control
    /// is not interactable.
    /// </summary>
    public override void OnGlobalCoolDownAction(bool isStarted) => button.Interactable = isStarted && isInteractable;

    public override void SetInteractable(bool isInteractable)
    {
        button.Interactable = isInteractable;
        base.SetInteractable(isInteractable);
    }

    public void OnClick()
    {
        if (!doubleClickCoolDown.IsCoolDownComplete)
            return;

        // Started before onClick runs, so a click raised from within it is dropped.
        doubleClickCoolDown.StartCoolDown();
        if (isButtonSelectable)
            isSelectedUI = true;
        else
            ToggleGraphicsWhenSelect(true);
        onClick?.Invoke();
        if (canPlayDefaultAudio)
            AudioManager.Play(SoundType.ButtonClick);
    }

    protected override void OnCreated() => button.Clicked += OnClick;

    protected override void OnActivated() => isSelectedUI = false;
}
