namespace Zelko.Game.Race;

/// <summary>The world axis along which the ranking measures the way to a checkpoint.</summary>
public enum CheckPointType
{
    X_AXIS,
    Z_AXIS,
}
