/*
 * Takes three pictures of every base model, with the camera moving round a car that stays put at
 * the centre of the studio.
 */
namespace Zelko.Tools.Stops;

/// <summary>Each base model by itself from the front, the rear and the side, to judge its lines by.</summary>
internal sealed class CarBodyStop : SceneStop
{
    private static readonly (string Name, Vector3 From)[] Views =
    [
        ("front", new(-5f, 1.6f, 6.2f)),
        ("rear", new(-3.6f, 1.9f, -6.9f)),
        ("side", new(-8.2f, 1f, 0f)),
    ];

    /// <summary>
    /// Goes through the same naming helper as the visit, so the announced names and the names shot
    /// cannot drift apart.
    /// </summary>
    public override IEnumerable<string> Pictures =>
        CarModel.All.SelectMany(model => Views.Select(view => Picture(model, view.Name)));

    protected override void Visit(TestSet set)
    {
        foreach (var model in CarModel.All)
        {
            // The studio is built once for each model and not for each view, so the three views
            // share one car and its shadow.
            set.Enter(CarStudio.Build());
            var car = Stage.Spawn(CarPortraits.Dressed(CarRoster.All.First(unit => unit.Model == model)));
            // Model ids count from 1 and the designs from 0, so id 1 takes the first design. The
            // shadow is drawn from that design's half size and thus fits the body.
            var shadow = CarMaterials.Shadow(CarTextures.Shadow(BaseCarModel.Designs[model.Id - 1].HalfSize, 3f));
            car.Child("BlobShadowProjector").Add(new GroundProjector(shadow) { Aspect = CarTextures.GroundAspect });
            foreach (var (view, from) in Views)
            {
                set.Look(from, Vector3.Up * 0.55f, 21f);
                set.Shoot(Picture(model, view));
            }
        }
    }

    private static string Picture(CarModel model, string view) => $"car-{model.Id}-{view}";
}
