namespace Zelko.Game.Competitions;

/// <summary>A league's badge and the rating that earns it.</summary>
public sealed class LeagueRowItem : Component
{
    public required KeyedPicture picture { get; init; }
    public required Label valueText { get; init; }

    public void Init(Level level)
    {
        picture.ShowOwned($"League_{level.id}");
        valueText.Value = level.d_rr;
    }

    /// <summary>The badge is given back when the tab closes.</summary>
    protected override void OnDisable() => picture.GiveBack();
}
