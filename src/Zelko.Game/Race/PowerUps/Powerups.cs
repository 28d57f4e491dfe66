/*
 * Holds a pickup's kind and boost flag; creators must supply frontPoint.
 */
namespace Zelko.Game.Race;

/// <summary>One pickup.</summary>
public sealed partial class Powerups : Component
{
    public PowerUpType powerupType;
    public bool isBoost;
    public required Node frontPoint { get; init; }
}
