namespace Zelko.Game.Presentation;

/// <summary>One place in the result of a training race.</summary>
public sealed record PlayerRankResults(Label playerName, Label playerRank, Widget highlightedImage);
