/*
 * Registers the content of the players' cars in the book: bundles of baked nodes and textures, and
 * the templates and assets that read from them under the keys the game asks for. Each model gets a
 * bundle of its own, and its car template also draws on the shared one, because rigging needs
 * textures from both. Coachwork is shaped on first use and kept, so that baking, add-ons and
 * portraits work from the same bodies.
 */
namespace Zelko.Assets.Cars;

/// <summary>The keys of the players' cars: bodies, parts, wheels, finishes and portraits.</summary>
internal static class CarContent
{
    private const string Area = "cars";

    /// <summary>Shaping a body is the slow part, and several recipes want each one.</summary>
    private static readonly Lazy<Coachwork[]>[] Shaped =
    [
        .. BaseCarModel.Designs.Select(design => new Lazy<Coachwork[]>(() => BaseCarModel.Bodies(design))),
    ];

    /// <summary>
    /// Takes an id from 1. The first call for a model shapes all its detail levels and later calls
    /// return the same array, so callers must not change it. A failure while shaping is kept too
    /// and thrown again on the next call.
    /// </summary>
    public static Coachwork[] Bodies(int modelId) => Shaped[modelId - 1].Value;

    public static void Register(ContentBook book)
    {
        var shared = book.Bundle($"{Area}/shared", Shelf.Main, bundle =>
        {
            bundle.Add("damage", CarTextures.BodyDamage());
            bundle.Add("flare", CarTextures.Flare());
            bundle.Add("RimLight", WheelModel.RimLight());
            // The general glow is drawn to the grand tourer's outline; each model also gets one in
            // its own size under Projector_ and its id.
            bundle.Add("glow", CarTextures.UnderGlow(GrandTourer.Design.HalfSize, 2.8f));
        });
        book.Template("RimLight", data => data.Instantiate("RimLight"), shared);
        book.Template("CarTrails", data => AddedLights.Trails(data.Texture("flare")), shared);
        book.Template(
            "UnderGlowLight",
            data =>
                new Node("UnderGlowLight").With(
                    new GroundProjector(CarMaterials.Glow(data.Texture("glow"))) { Aspect = CarTextures.GroundAspect }
                ),
            shared
        );
        book.ServedFile(RosterRecords.MasterListPath, RosterRecords.MasterList);
        book.Asset("winshieldDamage", Area, Shelf.Main, CarTextures.CrackedGlass);
        book.ResourceAsset(CarMaker.SpoilerMaterialPath, _ => CarMaterials.Carbon);
        book.ResourceAsset(CarMaker.StandardTyrePath, _ => CarMaterials.Rubber);

        foreach (var model in CarModel.All)
            RegisterModel(book, model.Id, shared);
        foreach (var style in Enumerable.Range(1, CarPartCounts.Rims))
        {
            // Styles count from 1 and the list of rims from 0. The loop variable is new in each
            // round, so a recipe that runs later still sees its own style.
            var wheel = book.Bundle($"{Area}/wheel-{style}", Shelf.Main, bundle =>
                bundle.Add("wheel", WheelModel.Build(RimStyle.All[style - 1]))
            );
            book.Template($"Car_Wheel_{style}", data => WheelModel.Rig(data.Instantiate("wheel")), wheel);
        }

        foreach (var decal in Enumerable.Range(1, CarPartCounts.Decals))
            book.Asset($"Decals_{decal}", Area, Shelf.Main, () => Livery.Decals[decal - 1].Paint(1536));
        foreach (var style in Enumerable.Range(1, CarPartCounts.RimLights))
            book.Asset($"RimLight_{style}", Area, Shelf.Main, () => CarTextures.RimLight(style));
        // Portraits go on a shelf of their own, apart from the models, and are keyed by the name
        // the unit itself gives.
        foreach (var unit in CarRoster.All)
            book.Asset(unit.PictureKey, Area, Shelf.ProfilePictures, () => CarPortraits.Take(unit));
    }

    private static void RegisterModel(ContentBook book, int id, BundleRecipe shared)
    {
        // The size is read from the design rather than from a shaped body, so registering a model
        // does not start the slow shaping.
        var (name, halfSize) = ($"BaseCar_{id}", BaseCarModel.Designs[id - 1].HalfSize);
        // Kept as an array because the list is walked twice, once to bake the parts and once to
        // register their templates, and both must use the same keys.
        var parts = Parts(name).ToArray();
        var model = book.Bundle($"{Area}/base-{id}", Shelf.Main, bundle =>
        {
            bundle.Add(name, BaseCarModel.Build(Bodies(id), CarTextures.Flare()));
            bundle.Add("shadow", CarTextures.Shadow(halfSize, BaseCarModel.ShadowReach(id)));
            bundle.Add($"Projector_{id}", CarTextures.UnderGlow(halfSize, 2.8f));
            bundle.Add("led", AddedLights.LedStrips(Bodies(id)[0]));
            // Add-ons are fitted to the nearest body and have no meshes per level of their own
            // from here.
            foreach (var (key, build) in parts)
                bundle.Add(key, build(Bodies(id)[0]));
        });

        book.Template(name, data => BaseCarModel.Rig(data.Instantiate(name), id, data), model, shared);
        book.Template($"BaseCar_LED_{id}", data => data.Instantiate("led").With(new LEDStripsOffseter()), model);
        // Each model's bundle calls its texture "shadow", which lets Rig ask for it without
        // knowing the id; the id is added here for use outside the bundle.
        book.Asset($"Projector_Shadow_{id}", data => data.Texture("shadow"), model);
        book.Asset($"Projector_{id}", model);
        foreach (var (key, _) in parts)
            book.Template(key, data => data.Instantiate(key), model);
    }

    private static IEnumerable<(string Key, Func<Coachwork, Node> Build)> Parts(string name) =>
        [
            .. Family($"{name}_Spoilers", CarPartCounts.Spoilers, (car, style) =>
                AddOns.Build("Spoiler", car, style, AddOns.Spoiler)
            ),
            .. Family($"{name}_RoofRails", CarPartCounts.RoofRails, (car, style) =>
                AddOns.Build("RoofRails", car, style, AddOns.RoofRails)
            ),
            .. Family($"{name}_SideSkirts", CarPartCounts.SideSkirts, (car, style) =>
                AddOns.Build("SideSkirts", car, style, AddOns.SideSkirts)
            ),
            .. Family($"{name}_FocusLights", CarPartCounts.FocusLights, (car, style) =>
                AddedLights.FocusLights(car, style, CarTextures.Flare())
            ),
        ];

    /// <summary>
    /// Numbers the styles of one family from 1, so BaseCar_3_Spoilers_1 is the first spoiler of
    /// model 3. Style 0 has no key, as it stands for no part at all.
    /// </summary>
    private static IEnumerable<(string, Func<Coachwork, Node>)> Family(
        string family,
        int styles,
        Func<Coachwork, int, Node> build
    ) =>
        Enumerable
            .Range(1, styles)
            .Select(style => ($"{family}_{style}", (Func<Coachwork, Node>)(car => build(car, style))));
}
