namespace Zelko.Game.Content;

/// <summary>When an asset pack is meant to reach the device.</summary>
public enum DeliveryType
{
    None,
    InstallTime,
    FastFollow,
    OnDemand,
}
