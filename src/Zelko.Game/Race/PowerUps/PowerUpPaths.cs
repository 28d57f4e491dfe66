/*
 * Builds the resource paths from which pickups and slot layouts are loaded, so the strings must
 * match the resource names exactly.
 */
namespace Zelko.Game.Race;

/// <summary>Where the power-ups' templates are among the built-in resources.</summary>
public static class PowerUpPaths
{
    public const string Manager = "PowerUps/PowerupManager";
    public const string KeyTrail = "GameVFXs/KeyTrail";

    /// <summary>
    /// Types without a case use their enum name, so Boost gives "PowerUps/Boost" and renaming such
    /// a member changes its path.
    /// </summary>
    public static string Pickup(PowerUpType type) =>
        "PowerUps/"
        + type switch
        {
            PowerUpType.Drag => "Dragger",
            PowerUpType.Ramp => "Ramp Base",
            PowerUpType.Key => "Mystery Box Key",
            PowerUpType.Box => "Mystery Box",
            PowerUpType.Code => "ActivationCode",
            _ => type.ToString(),
        };

    /// <summary>Tracks and slots count from 1.</summary>
    public static string SlotLayout(string map, int track, int slot) =>
        $"PowerUps/{map}_InstantiationPositionReferences/Track{track}/Track{track}_Slot{slot}";
}
