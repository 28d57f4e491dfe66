namespace Zelko.Game.Presentation;

/// <summary>Marks the node that holds a track's sound zones.</summary>
public sealed class AmbientAudio : Component;
