namespace Zelko.Game.Race;

/// <summary>Whose car the police are after.</summary>
public enum PoliceTargetVehicleType
{
    Player,
    Bot,
    Opponent,
}
