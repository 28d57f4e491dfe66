namespace Zelko.Assets.Cars;

/// <summary>A body that traffic comes in.</summary>
/// <param name="Scale">Large vehicles are drawn around ordinary wheels and then enlarged.</param>
internal sealed record TrafficKind(BodyDesign Design, float Kilograms = 1500f, float Scale = 1f);
