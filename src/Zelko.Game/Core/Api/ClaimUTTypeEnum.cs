namespace Zelko.Game.Core;

/// <summary>Where a coin reward comes from.</summary>
public enum ClaimUTTypeEnum
{
    Refferal = 1,
    Missions = 2,
    Inbox = 3,
    RaceEnd = 4,
}
