namespace Zelko.Game.Content;

public sealed partial class CarMaker
{
    public void BuildCar() =>
        Routine.After(0.1f, () => Announce(carGO = Stage.Spawn(new Node($"BaseCar_{carDetails.baseCarID}"))));

    public void RemoveCar() => carGO?.Destroy();

    public void SetUnderGlowIntensity() { }
}
