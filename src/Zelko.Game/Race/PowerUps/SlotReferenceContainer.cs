namespace Zelko.Game.Race;

/// <summary>The anchors of one arrangement of power-ups on a track. A pickup becomes a child of its anchor.</summary>
public sealed class SlotReferenceContainer : Component
{
    public required Node[] boosts { get; init; }
    public required Node[] draggers { get; init; }
    public required Node[] changers { get; init; }
    public required Node[] ramps { get; init; }
    public required Node[] bombs { get; init; }
    public required Node teleportsEnterance { get; init; }
    public required Node teleportsExit { get; init; }
    public required Node mysteryBox { get; init; }
    public required Node mysteryBoxKey { get; init; }
    public required Node[] utilityToken { get; init; }
    public required Node[] charge { get; init; }
    public required Node[] repair { get; init; }
    public required Node[] code { get; init; }

    /// <summary>The autopilot's order of preference.</summary>
    public required Node[] advantageousPowerupsInOrder { get; init; }

    /// <summary>Removes the anchors of the specials that a training race did not choose.</summary>
    public void Resetter(PowerUpType special)
    {
        if (special != PowerUpType.Teleport)
            DestroyTeleport();
        if (special != PowerUpType.Key)
            DestroyMysteryBox();
        if (special != PowerUpType.UT)
            DestroyJT();
        if (special != PowerUpType.Charge)
            DestroyCharge();
        if (special != PowerUpType.Repair)
            DestroyRepair();
    }

    public void DestroyTeleport() => teleportsEnterance.Parent?.Destroy();

    public void DestroyMysteryBox() => mysteryBox.Parent?.Destroy();

    public void DestroyJT() => utilityToken[0].Destroy();

    public void DestroyCharge() => charge[0].Destroy();

    public void DestroyRepair() => repair[0].Destroy();
}
