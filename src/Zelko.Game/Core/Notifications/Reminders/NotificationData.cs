namespace Zelko.Game.Core;

/// <summary>What a reminder hands to the game when it opens it.</summary>
public sealed record NotificationData(string title = "", string data = "", string type = "");
