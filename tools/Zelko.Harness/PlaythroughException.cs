namespace Zelko.Harness;

/// <summary>The game did not do what a player would expect.</summary>
public sealed class PlaythroughException(string message, Exception? cause = null) : Exception(message, cause);
