namespace Zelko.Game.Competitions;

/// <summary>What has become of an event code.</summary>
public enum ActivationState
{
    Active = 1,
    Inactive = 2,
    Expired = 3,
    ToShare = 4,
}
