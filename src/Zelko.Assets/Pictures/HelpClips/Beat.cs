namespace Zelko.Assets.Pictures;

/// <summary>One thing that a help clip shows.</summary>
/// <param name="Keys">The keys that are held, by their captions.</param>
/// <param name="Speed">What the car works up or down to, in metres a second.</param>
internal sealed record Beat(string Caption, string[] Keys, float Speed)
{
    /// <summary>Degrees a second; clockwise on screen.</summary>
    public float Turn { get; init; }

    /// <summary>Degrees between where the car points and where it goes.</summary>
    public float Slide { get; init; }

    /// <summary>What the car drives over as the beat begins.</summary>
    public (PowerUpType Type, Icon Icon)? Pickup { get; init; }
}
