namespace Zelko.Game.Competitions;

/// <summary>A code's main button, which is shown when "disabled" is "N".</summary>
public sealed record ActivationBtnStatus(ActivationState status, string disabled = "");
