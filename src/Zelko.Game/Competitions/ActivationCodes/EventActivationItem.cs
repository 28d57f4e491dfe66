/*
 * Shows one event code as a list row and passes its button clicks to two callbacks. Init stores
 * the callbacks, and ConfigureCell fills the labels, then derives the main button's caption,
 * action and interactivity from the code's state. The click handlers look the callbacks up when
 * clicked, so Init may run before or after ConfigureCell, and a click without a callback does
 * nothing.
 */
namespace Zelko.Game.Competitions;

/// <summary>One event code in the list, with its buttons.</summary>
public sealed class EventActivationItem : Component, ICell
{
    private Action<string, string>? onActivateBtnAction;
    private Action<string>? onShareBtnAction;

    public required Label srNoTxt { get; init; }
    public required Label codeTxt { get; init; }
    public required Label tournamentNameTxt { get; init; }
    public required Label startDateTxt { get; init; }
    public required Node ActiveMark { get; init; }
    public required CustomButton shareBtn { get; init; }
    public required CustomButton activateBtn { get; init; }

    public void Init(Action<string, string> onActivate, Action<string> onShare) =>
        (onActivateBtnAction, onShareBtnAction) = (onActivate, onShare);

    public void SetGlobalCoolDown(CoolDownTimer coolDown)
    {
        shareBtn.SetGlobalCoolDown(coolDown);
        activateBtn.SetGlobalCoolDown(coolDown);
    }

    /// <summary>
    /// The data object must be an ActivationData, or the cast throws. The index counts from zero,
    /// so index 0 is numbered 1.
    /// </summary>
    public void ConfigureCell(int index, object dataObject, Action? OnClickAction)
    {
        var entry = (ActivationData)dataObject;
        var state = entry.btn.status;
        (srNoTxt.Value, codeTxt.Value, tournamentNameTxt.Value, startDateTxt.Value) = (
            $"{index + 1}",
            entry.code,
            entry.tour,
            entry.date
        );
        (shareBtn.Node.Active, activateBtn.Node.Active) = (entry.c_s_share.IsYes(), entry.btn.disabled is "N" or "n");
        ActiveMark.Active = state == ActivationState.Active;

        // A null action means the main button does not switch the code on or off. The last case
        // also takes in the default status of 0.
        var (caption, actionType) = state switch
        {
            ActivationState.Active => ("DEACTIVATE", PreEventActivation.Deactivate),
            ActivationState.Inactive => ("ACTIVATE", PreEventActivation.Activate),
            ActivationState.Expired => ("EXPIRED", null),
            _ => ("SHARE", null),
        };
        activateBtn.SetText(caption);
        activateBtn.SetInteractable(state != ActivationState.Expired);
        // Must be set before the main button's handler, which reuses it when there is no action
        // type.
        shareBtn.onClick = () => onShareBtnAction?.Invoke(entry.code);
        activateBtn.onClick = actionType is null
            ? shareBtn.onClick
            : () => onActivateBtnAction?.Invoke(entry.code, actionType);
    }
}
