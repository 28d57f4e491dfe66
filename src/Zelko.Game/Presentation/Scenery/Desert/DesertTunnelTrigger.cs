namespace Zelko.Game.Presentation;

/// <summary>A mouth of a tunnel, which notes that the player's car has gone in or come out.</summary>
public sealed class DesertTunnelTrigger : Component, ITriggerListener
{
    public required bool isEnteringTunnel { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player)
            MultiplayerPlayersController.instance.isCarInTunnel = isEnteringTunnel;
    }
}
