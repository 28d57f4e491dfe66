namespace Zelko.Game.Content;

/// <summary>Gives a wheel its levels of detail once its car is complete, when it is known whether it keeps its lining.</summary>
public sealed class AddLod : Component
{
    public required LodGroup group { get; init; }

    // The builder is taken now: a race removes the settings as soon as it is handed the car.
    protected override void OnCreate()
    {
        if (Node.FindInParents<CarSettings>()?.carMaker is not { } maker)
            return;
        RunWhileAlive(async wait =>
        {
            await wait.Until(() => maker.isCarBuilt);
            AddLevels(leftOut: maker.carDetails.rim.HasLining ? 0 : 1);
        });
    }

    private void AddLevels(int leftOut)
    {
        var references = Node.AllInTree<Lod_WheelReference>();
        group.Levels.AddRange(
            new(0.35f, references.SelectMany(each => each.wheel_Lod_0.SkipLast(leftOut))),
            new(0.25f, references.SelectMany(each => each.wheel_Lod_1.SkipLast(leftOut))),
            new(0.05f, references.SelectMany(each => each.wheel_Lod_2.SkipLast(leftOut)))
        );
    }
}
