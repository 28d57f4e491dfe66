namespace Zelko.World.Tables;

/// <summary>Everything a unit wears on its base body. Colours are HTML colour texts.</summary>
/// <param name="Accent">The colour of the brake callipers, and of the lights that upgrades add.</param>
public sealed record CarLook(Paint Paint, Rims Rims, string Accent)
{
    public int Spoiler { get; init; }

    public int SideSkirt { get; init; }

    public int RoofRail { get; init; }

    public int FocusLights { get; init; }
}
