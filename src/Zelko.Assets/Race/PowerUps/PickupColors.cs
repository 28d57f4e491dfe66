namespace Zelko.Assets.Race;

/// <summary>Each kind of pickup has one colour, by which it is known long before its shape.</summary>
internal static class PickupColors
{
    public static Color Of(PowerUpType type) =>
        Color.Hex(
            type switch
            {
                PowerUpType.Boost => 0x1E9BFF,
                PowerUpType.Drag => 0xFF2A1C,
                PowerUpType.Bomb => 0xFF4A0E,
                PowerUpType.Charge => 0x14E6D2,
                PowerUpType.Repair => 0x4CE83A,
                PowerUpType.Code => 0xA44CFF,
                PowerUpType.Teleport => 0x7A5CFF,
                PowerUpType.Key or PowerUpType.Box => 0xFF36A8,
                _ => 0xFFB80E,
            }
        );
}
