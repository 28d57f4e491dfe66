namespace Zelko.Server.Missions;

/// <summary>The missions handed to one race. Reports name them by their place in this list.</summary>
internal sealed record MissionSheet(long AccountId, int Day, int[] MissionIds);
