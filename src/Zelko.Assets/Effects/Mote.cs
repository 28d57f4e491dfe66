namespace Zelko.Assets.Effects;

/// <summary>The pictures that particles wear. All are white, to be tinted.</summary>
internal enum Mote
{
    Smoke,
    Glow,
    Streak,
    Star,
    Ring,
    Shard,
    Paper,
    Cross,
    Coin,
    Bolt,
    Clover,
    Chevron,
    Ticket,
}
