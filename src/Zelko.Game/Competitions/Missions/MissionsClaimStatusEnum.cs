namespace Zelko.Game.Competitions;

/// <summary>Whether a mission's reward can be had.</summary>
public enum MissionsClaimStatusEnum
{
    NonClaimable = 1,
    Claimable = 2,
    Completed = 3,
}
