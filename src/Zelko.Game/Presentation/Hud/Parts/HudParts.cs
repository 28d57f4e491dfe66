namespace Zelko.Game.Presentation;

/// <summary>What the training and the online HUD both show.</summary>
public sealed record HudParts(
    RankingList Ranking,
    RaceMiniMap MiniMap,
    Speedometer Speedometer,
    RaceReadouts Readouts,
    DrivingButtons Buttons,
    MissionPanel Missions,
    Widget TopRightPanel
);
