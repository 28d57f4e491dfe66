namespace Zelko.Game.Core;

/// <summary>The heading under which a platform lists reminders and lets the player switch them off.</summary>
public sealed record ReminderChannel(string Id, string Name, string Description, int Importance);
