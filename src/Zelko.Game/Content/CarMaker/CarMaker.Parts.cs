/*
 * Takes the base model when it arrives, asks for the add-ons that the car record names, and gives
 * the body materials of this car's own. TakeBaseModel runs as the load callback and queues
 * add-ons, whose own callbacks fill LOD0 and LOD1. Once nothing is pending, the build calls
 * DressBody, which hands those lists to the model's LodGroup. After the wheels are on,
 * FindLightsAndDriver looks up the model's lights, driver and damage node. ForgetParts empties the
 * lists on removal, so that a retry starts afresh.
 */
namespace Zelko.Game.Content;

// The base model and what is bolted on to it.
public sealed partial class CarMaker
{
    private const int ModelWithGrill = 3;
    private const float NearLevelHeight = 0.3f;
    private const float MiddleLevelHeight = 0.15f;

    /// <summary>
    /// Holds add-on renderers only from their arrival until AddLODCarParts; LOD0 goes to the near
    /// level and LOD1 to the middle one.
    /// </summary>
    private readonly List<Renderer> LOD0 = [];
    private readonly List<Renderer> LOD1 = [];
    /// <summary>
    /// spoilerMat serves spoilers, roof rails and side skirts alike, so a change to it shows on all
    /// three.
    /// </summary>
    private Material? spoilerMat,
        focusLightMat,
        glassDarkMat,
        interiorMat,
        matteMat,
        grillMat,
        numberPlateMat;
    private Material[] focusLightGlowMat = [];

    public CarSettings? currentCarSettings { get; private set; }
    public Node? focusLightsGO { get; private set; }
    public Node? focusLightsGlowGO { get; private set; }
    public Node? spoilersGO { get; private set; }
    public Node? roofRailsGO { get; private set; }
    public Node? sideSkirtsGO { get; private set; }
    public Node? carCharacter { get; private set; }
    public Node? tailLightEmissionGO { get; private set; }
    public Node? headLightEmissionGO { get; private set; }
    public Node? headLightStripGO { get; private set; }
    public Node? lampsGO { get; private set; }
    public Light? headLampGO { get; private set; }

    /// <summary>Gives some renderers one copy of the first one's material, so that it changes for this car alone.</summary>
    private static Material OwnCopy(IEnumerable<Node> holders)
    {
        // First throws on an empty sequence, so callers must pass at least one node. Assign walks
        // the sequence again, so it must yield the same nodes twice.
        var copy = holders.First().Get<Renderer>().Material.Copy();
        Assign(holders, copy);
        return copy;
    }

    private static void Assign(IEnumerable<Node> holders, Material material)
    {
        foreach (var holder in holders)
            holder.Get<Renderer>().Material = material;
    }

    private void TakeBaseModel(Node car)
    {
        carGO = car;
        // The name doubles as the prefix of the add-on keys below: model 3 with spoiler 2 asks for
        // BaseCar_3_Spoilers_2.
        car.Name = $"BaseCar_{carDetails.baseCarID}";
        currentCarSettings = car.Get<CarSettings>();
        // AddLod finds this builder through the settings and then waits for isCarBuilt.
        currentCarSettings.carMaker = this;
        if (InRace)
        {
            // FitWheels copies each mount's rotation to its wheel, so the mounts must be turned
            // before then.
            currentCarSettings.wheelPositions[(int)WheelSide.FrontRight].LocalEuler = new(0f, 180f, 0f);
            currentCarSettings.wheelPositions[(int)WheelSide.FrontLeft].LocalEuler = new(-180f, 0f, 0f);
        }

        // Requests made here join held while the build still waits on NothingPending, so the body
        // is not dressed before the add-ons are in. They are parented to carGO, which must
        // therefore be set first.
        if (carDetails.addLight > 0)
            Fit($"{car.Name}_FocusLights_{carDetails.addLight}", TakeFocusLights, "Car focus light unable to download");
        FitAddOn($"{car.Name}_Spoilers_", carDetails.spoiler, "Car spoilers unable to download", part =>
            spoilersGO = part
        );
        FitAddOn($"{car.Name}_RoofRails_", carDetails.roofRail, "Car roof rails unable to download", part =>
            roofRailsGO = part
        );
        FitAddOn($"{car.Name}_SideSkirts_", carDetails.sideSkirt, "Car side skirts unable to download", part =>
            sideSkirtsGO = part
        );
    }

    /// <summary>
    /// Relies on the order of the part's children: 0 is the glow, 1 and 2 belong to the near level
    /// and 3 to the middle one.
    /// </summary>
    private void TakeFocusLights(Node part)
    {
        (focusLightsGO, focusLightsGlowGO) = (part, part.Children[0]);
        var glow = focusLightsGlowGO.Get<Renderer>();
        focusLightGlowMat = [.. Enumerable.Range(0, glow.Materials.Length).Select(glow.OwnMaterial)];
        focusLightMat = OwnCopy([part.Children[2], part.Children[3]]);
        LOD0.AddRange(part.Children[1].Get<Renderer>(), part.Children[2].Get<Renderer>());
        LOD1.Add(part.Children[3].Get<Renderer>());
    }

    /// <summary>
    /// A style of 0 or less means that the car goes without this add-on.
    /// </summary>
    private void FitAddOn(string family, int style, string failure, Action<Node> keep)
    {
        if (style <= 0)
            return;
        var material = spoilerMat ??= BuiltIn.Load<Material>(SpoilerMaterialPath).Copy();
        Fit(
            family + style,
            part =>
            {
                keep(part);
                Assign(part.Children.Take(2), material);
                LOD0.Add(part.Children[0].Get<Renderer>());
                LOD1.Add(part.Children[1].Get<Renderer>());
            },
            failure
        );
    }

    private void DressBody(Node car)
    {
        glassDarkMat = OwnCopy(car.Child("BaseCar/GlassDark").Children);

        // Online opponents are shaded as ghosts, which must not spread to other cars of the model.
        if (InRace && GameManager._gameMode == GameMode.COMPETITIVE)
        {
            interiorMat = OwnCopy(car.Child("BaseCar/Interior").Children);
            matteMat = OwnCopy(car.Child("BaseCar/Matte").Children);
            // The first child is skipped and keeps the material it came with.
            numberPlateMat = OwnCopy(car.Child("BaseCar/NumberPlate").Children.Skip(1));
        }

        AddLODCarParts(car.Get<LodGroup>());
        bodyMat = OwnCopy(car.Child("BaseCar/Body").Children);
        ApplyFinish();
        if (carDetails.baseCarID == ModelWithGrill)
            grillMat = OwnCopy(car.Child("BaseCar/Grill").Children);
        if (!string.IsNullOrEmpty(carDetails.n_plate.num_Value))
            UpdateCarName(carDetails.n_plate.num_Value);
    }

    /// <summary>
    /// The group must already have levels 0 and 1. Emptying the lists afterwards keeps a renderer
    /// from being handed over twice.
    /// </summary>
    private void AddLODCarParts(LodGroup group)
    {
        group.Levels[0].Renderers.AddRange(LOD0);
        group.Levels[1].Renderers.AddRange(LOD1);
        (group.Levels[0].ScreenHeight, group.Levels[1].ScreenHeight) = (NearLevelHeight, MiddleLevelHeight);
        LOD0.Clear();
        LOD1.Clear();
    }

    private void FindLightsAndDriver(Node car)
    {
        carDamage = car.Child("BaseCar/Body_Damage");
        bodyDamageColor = carDamage.Get<Renderer>().OwnMaterial().Color;
        carCharacter = car.Child("BaseCar/Character");
        tailLightEmissionGO = car.Child("BaseCar/LightGlow/TailLight_Emission");
        headLightEmissionGO = car.Child("BaseCar/LightGlow/HeadLight_Emission");
        headLightStripGO = car.Child("BaseCar/Lights");
        lampsGO = car.Child("BaseCar/Lamps");
        headLampGO = lampsGO.Child("HeadLamp").Get<Light>();
    }

    /// <summary>
    /// Without this, add-ons that arrived before a failed load would reach the next attempt's
    /// LodGroup, and wheelsList would still hold the removed wheels.
    /// </summary>
    private void ForgetParts()
    {
        LOD0.Clear();
        LOD1.Clear();
        wheelsList.Clear();
        focusLightsGO = focusLightsGlowGO = spoilersGO = roofRailsGO = sideSkirtsGO = carCharacter = null;
    }
}
