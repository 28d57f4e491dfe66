namespace Zelko.Game.Race;

/// <summary>An arm or a leg, in degrees from hanging straight down.</summary>
/// <param name="Out">Away from the body's side.</param>
/// <param name="Bend">Of the elbow or the knee.</param>
public readonly record struct Limb(float Forward = 0f, float Out = 0f, float Bend = 0f);
