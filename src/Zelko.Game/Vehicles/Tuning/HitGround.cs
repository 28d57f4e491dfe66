namespace Zelko.Game.Vehicles;

/// <summary>What the tyres sound like on the surface with this tag, sliding and rolling.</summary>
public sealed record HitGround(string tag, AudioClip brakeSound, AudioClip groundSound);
