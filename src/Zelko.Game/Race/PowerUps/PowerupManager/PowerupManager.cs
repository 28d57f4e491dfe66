namespace Zelko.Game.Race;

/// <summary>Places and tracks a race's power-ups.</summary>
public sealed partial class PowerupManager : Component
{
    public Vector3 teleportExitPosition;
    public Vector3 teleportExitRotation;

    public static PowerupManager instance => Singleton<PowerupManager>.Required;
}
