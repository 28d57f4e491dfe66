namespace Zelko.World.Tracks;

/// <summary>A length of the lap in one setting.</summary>
public sealed record Stretch(Setting Setting, float From, float To)
{
    public float Length => To - From;

    public float Middle => (From + To) / 2f;
}
