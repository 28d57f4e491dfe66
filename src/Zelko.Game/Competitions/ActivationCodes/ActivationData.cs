namespace Zelko.Game.Competitions;

/// <summary>One of the player's event codes.</summary>
/// <param name="c_s_share">"Y" when it may be shared.</param>
public sealed record ActivationData(string code = "", string tour = "", string date = "", string c_s_share = "")
{
    public ActivationBtnStatus btn { get; init; } = new(default);
}
