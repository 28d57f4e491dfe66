namespace Zelko.Game.Core;

/// <summary>The answer to a token upload; "S" means that the server has stored it.</summary>
public sealed record PushTokenResponse(string? status);
