/*
 * Carries a map's texts and counts, nested in MapDetails under "attr" and copied into labels by
 * TrackReference_Container.Init.
 */
namespace Zelko.Game.Garage;

/// <summary>What a map's card shows.</summary>
public sealed record MapAttributes
{
    public string name { get; init; } = "";
    public string type { get; init; } = "";
    public string time { get; init; } = "";
    public int races_held { get; init; }
    public int earned { get; init; }
    public int qty { get; init; }
}
