/*
 * Ranks device quality in rising order, from Low (0) to Ultra (4).
 */
namespace Zelko.Game.Core;

public enum DeviceQualitySettings
{
    Low,
    Medium,
    High,
    VeryHigh,
    Ultra,
}
