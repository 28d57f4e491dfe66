/*
 * Gives the tag texts as compile-time constants, so they can serve as switch cases and default
 * arguments as well as in plain comparisons. Each text equals its constant's name, apart from the
 * one for static vehicles.
 */
namespace Zelko.Game.Core;

/// <summary>What a collider's node is, to whatever touches it.</summary>
public static class Tags
{
    public const string Road = "Road";
    public const string Ground = "Ground";
    public const string Sand = "Sand";
    public const string Ramp = "Ramp";
    public const string PowerUpRamp = "PowerUpRamp";
    public const string RoadRamp = "RoadRamp";
    public const string Walls = "Walls";
    public const string Arrows = "Arrows";
    public const string Obstacle = "Obstacle";
    public const string Vegetation = "Vegetation";
    public const string Terrain = "Terrain";
    public const string PowerUps = "PowerUps";
    public const string Player = "Player";
    public const string Opponent = "Opponent";
    public const string Bot = "Bot";
    public const string AIVehicle = "AIVehicle";
    /// <summary>
    /// The text has an underscore that the constant's name lacks, so nameof would give a different
    /// tag.
    /// </summary>
    public const string StaticVehicles = "Static_Vehicles";
    public const string Podium = "Podium";
}
