namespace Zelko.Game.Race;

/// <summary>The letterbox bars and the countdown digits.</summary>
public sealed class CinematicScreening : Component;
