namespace Zelko.Game.Race;

/// <summary>What the pedestrian of a slot spends the race doing.</summary>
public enum CharacterType
{
    WalkOnly,
    ConversationType,
    Random,
    BeachSide,
    SitOnly,
}
