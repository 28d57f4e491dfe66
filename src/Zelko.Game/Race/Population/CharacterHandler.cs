namespace Zelko.Game.Race;

/// <summary>A place where a pedestrian stands.</summary>
public sealed class CharacterHandler : Component
{
    public void AssignCharacters(Node character) => character.SetPose(Node.Position, Node.Rotation);
}
