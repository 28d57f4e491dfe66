namespace Zelko.Server.Competitions;

/// <summary>What can be done with an activation code, numbered as on the wire.</summary>
internal enum CodeState
{
    Active = 1,
    Inactive = 2,
    Expired = 3,

    /// <summary>A spare code, which only another player can activate.</summary>
    ToShare = 4,
}
