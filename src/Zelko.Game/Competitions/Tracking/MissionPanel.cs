namespace Zelko.Game.Competitions;

/// <summary>What a HUD gives the mission tracker to show itself in.</summary>
/// <param name="Background">Hangs from the top edge and holds the rows; hidden until there are missions.</param>
public sealed record MissionPanel(
    Widget Background,
    Button Collapse,
    Widget Arrow,
    Func<MissionsTrackingScript.MissionsUIRow> RowTemplate
);
