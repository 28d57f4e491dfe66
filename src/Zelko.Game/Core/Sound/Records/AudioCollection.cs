namespace Zelko.Game.Core;

/// <summary>The sounds that a group can serve.</summary>
public sealed record AudioCollection(AudioData[] audioEntities);
