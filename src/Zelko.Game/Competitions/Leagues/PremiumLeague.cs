namespace Zelko.Game.Competitions;

/// <summary>A league above the ladder's columns.</summary>
public sealed class PremiumLeague
{
    public List<Level> levels = [];
}
