namespace Zelko.Server.Rooms;

/// <summary>A boost or a ramp: its number in the clients' list, and its place along and across the road.</summary>
internal sealed record Pad(Pickup Pickup, int ListIndex, float Distance, float Offset)
{
    public bool IsRamp => Pickup.Kind == PickupKind.Ramp;
}
