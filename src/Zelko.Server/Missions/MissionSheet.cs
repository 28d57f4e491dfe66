namespace Zelko.Server.Missions;

/// <summary>The missions handed to one race. Reports name them by their place in this list.</summary>
/// <param name="Start">How far each was when the race began, since a race adds only so much.</param>
internal sealed record MissionSheet(long AccountId, int Day, int[] MissionIds, double[]? Start = null);
