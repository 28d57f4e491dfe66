namespace Zelko.Game.Vehicles;

/// <summary>The car's part in the shots before and after the race.</summary>
public sealed class Cinematics
{
    public CountdownCamera_Multiplayer? countdown
    {
        get => field.OrNull();
        set;
    }

    /// <summary>The closing shots have begun.</summary>
    public bool endCinematics { get; set; }
}
