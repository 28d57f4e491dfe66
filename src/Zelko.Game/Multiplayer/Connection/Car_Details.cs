namespace Zelko.Game.Multiplayer;

/// <summary>A racer's car as the race server describes it.</summary>
public sealed class Car_Details;
