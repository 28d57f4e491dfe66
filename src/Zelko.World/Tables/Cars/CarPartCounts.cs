namespace Zelko.World.Tables;

/// <summary>How many styles each family of parts has. Styles are numbered from 1; 0 means not fitted.</summary>
public static class CarPartCounts
{
    public const int Spoilers = 3;
    public const int RoofRails = 3;
    public const int SideSkirts = 3;
    public const int FocusLights = 3;
    public const int Rims = 30;
    public const int Decals = 12;
    public const int RimLights = 3;
}
