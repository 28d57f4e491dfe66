/*
 * Adds the LED strip, trails, under-glow and rim lights that the record's upgrades name, and sizes
 * the ground shadow to suit the under-glow. LoadUpgradeVisualization only starts the loads, and
 * their callbacks fit the parts; rim lights wait for FitRimLights because they hang on the wheels.
 * The build runs the first before the wheels are fitted and the second after, while
 * UpgradeVisualization repeats both on a built car. Null checks on the fields tell what is already
 * fitted, so ForgetUpgrades must reset them before another attempt.
 */
namespace Zelko.Game.Content;

// The lights that upgrades add, and the shadow that makes room for them.
public sealed partial class CarMaker
{
    private const int ModelWithoutUpgrades = 2;
    private const int WidestModel = 7;
    private const float RimLightBrightness = 2f;
    private const float rimLightIntensityMultiplier = 1.4f;
    private const int PlainUnderGlow = 6;
    private const int NightUnderGlow = 9;

    /// <summary>
    /// Indexed by CurrentGarageScene, so scene 3 gives 15. An index outside the array yields 0, and
    /// the intensity then stays as it was.
    /// </summary>
    private static readonly int[] UnderGlowByGarageSet = [3, 10, 8, 15, 12, 8];

    /// <summary>The rim styles whose light sits further out, and how deep it then is; none keeps the model's depth.</summary>
    private static readonly Dictionary<int, float?> RimLightDepthByStyle = new() { [28] = null, [29] = 0.86f };

    private readonly List<Node> rimLights = [];
    private Routine? upgradeTask;
    private Material? glowLightMat;
    private Texture? glowLightTexture,
        wheelRimLightTexture;
    private Template? wheelRimLight;
    /// <summary>
    /// The style whose texture is in wheelRimLightTexture. It is written only when that texture
    /// arrives, so a style that failed to load is asked for again by the next upgrade.
    /// </summary>
    private int rimLightId;

    public Node? ledLightGlow { get; private set; }
    public Material? ledLightMat { get; private set; }
    public LEDStripsOffseter? ledOffseter { get; private set; }
    public ParticleSystem? CarTrails { get; private set; }
    public GroundProjector? glowLight { get; private set; }
    /// <summary>
    /// Set as soon as the under-glow is asked for, not when it arrives, so SetUpGroundShadow can
    /// already count on it.
    /// </summary>
    public int ug_id { get; private set; }

    /// <summary>
    /// Null for model 2 whatever its record holds, so callers treat it like a car without upgrades.
    /// </summary>
    private UpgrVisualization? Upgrades =>
        carDetails.baseCarID == ModelWithoutUpgrades ? null : carDetails.upgr_visualization;

    /// <summary>Brings a built car's lights up to date with its record.</summary>
    public void UpgradeVisualization()
    {
        // Loads that the stopped routine began stay in held, and the new routine waits for them.
        upgradeTask?.Stop();
        upgradeTask = contentManager.Run(LoadUpgradeVisuals_OnUpgrade);
    }

    /// <summary>Matches the under-glow to the light of the place where the car stands.</summary>
    public void SetUnderGlowIntensity()
    {
        // Before the light has arrived there is nothing to set; ShapeUnderGlow calls again once it
        // has.
        if (glowLightMat is null)
            return;
        if (InRace)
            glowLightMat.Intensity = GameManager.instance.isNightMap ? NightUnderGlow : PlainUnderGlow;
        else if (Singleton<ScreensManager>.Current?.currentScreen is null or ScreenName.MainMenu)
            glowLightMat.Intensity = PlainUnderGlow;
        else if (
            UnderGlowByGarageSet.ElementAtOrDefault(GameDataManager.instance.CurrentGarageScene)
            is > 0
                and var intensity
        )
            glowLightMat.Intensity = intensity;
    }

    /// <summary>Only an online race has several cars that could wear the same light in different colours.</summary>
    private static Material UpgradeMaterial(Renderer renderer) =>
        InRace && GameManager._gameMode != GameMode.PRACTICE ? renderer.OwnMaterial() : renderer.Material;

    private async Task LoadUpgradeVisuals_OnUpgrade(Wait wait)
    {
        // What an earlier upgrade asked for must arrive first, or it would be fitted twice.
        await wait.Until(() => isCarBuilt && NothingPending());
        // isCarBuilt stays true after RemoveCar, so a call on a removed car gets past the wait and
        // ends here.
        if (!carGO.Exists())
            return;
        LoadUpgradeVisualization();
        await wait.Until(NothingPending);
        FitRimLights();
    }

    /// <summary>
    /// Returns without waiting, so the caller must wait on NothingPending. These loads carry no
    /// failure message: one that fails leaves the car without that light and does not fail the
    /// build.
    /// </summary>
    private void LoadUpgradeVisualization()
    {
        if (Upgrades is not { } upgrades)
            return;
        if (upgrades.led.id > 0)
            FitLedStrip(UpdateColor(upgrades.led.color));
        if (upgrades.trails > 0 && CarTrails is null)
            Fit("CarTrails", trails => CarTrails = trails.Get<ParticleSystem>());
        if (upgrades.ug.id > 0)
            FitUnderGlow(upgrades.ug);
        if (upgrades.rim_lights.id > 0)
            LoadRimLight(upgrades.rim_lights.id);
    }

    private void FitLedStrip(Color color)
    {
        // A strip that is already fitted changes colour at once and is not loaded again.
        ledLightMat?.Color = color;
        if (ledLightGlow is not null)
            return;
        Fit($"BaseCar_LED_{carDetails.baseCarID}", strip =>
        {
            (ledLightGlow, ledOffseter) = (strip, strip.Get<LEDStripsOffseter>());
            ledLightMat = UpgradeMaterial(strip.Get<Renderer>());
            ledLightMat.Color = color;
        });
    }

    private void FitUnderGlow(UpgradeStats glow)
    {
        ug_id = glow.id;
        glowLightMat?.Color = UpdateColor(glow.color);
        if (glowLight is not null)
            return;
        // The projector and its texture may arrive in either order, so both callbacks end in
        // ShapeUnderGlow. The first call achieves nothing, for want of either the texture or the
        // material; the second sets texture and intensity.
        Fit("UnderGlowLight", part =>
        {
            glowLight = part.Get<GroundProjector>();
            glowLight.Size = carDetails.baseCarID == WidestModel ? 3f : 2.8f;
            glowLightMat = UpgradeMaterial(glowLight);
            glowLightMat.Color = UpdateColor(glow.color);
            ShapeUnderGlow();
        });
        Load<Texture>($"Projector_{carDetails.baseCarID}", texture =>
        {
            glowLightTexture = texture;
            ShapeUnderGlow();
        });
    }

    private void ShapeUnderGlow()
    {
        if (glowLightTexture is null)
            return;
        glowLightMat?.MainTexture = glowLightTexture;
        SetUnderGlowIntensity();
    }

    private void LoadRimLight(int style)
    {
        if (wheelRimLight is null)
            Load<Template>("RimLight", model => wheelRimLight = model);
        if (rimLightId != style)
            Load<Texture>($"RimLight_{style}", texture => (rimLightId, wheelRimLightTexture) = (style, texture));
    }

    /// <summary>
    /// Needs wheelsList filled, since OwnCopy throws on an empty list.
    /// </summary>
    private void FitRimLights()
    {
        if (Upgrades?.rim_lights is not { id: > 0 } look || wheelRimLight is null || wheelRimLightTexture is null)
            return;

        // Lights from an earlier upgrade go first, or each wheel would carry two.
        rimLights.ForEach(static light => light.Destroy());
        rimLights.Clear();
        rimLights.AddRange(wheelsList.Select(wheel => wheel.AddChild(WheelRimLightChanges(wheelRimLight.Build()))));
        var rimLight = OwnCopy(rimLights);
        rimLight.MainTexture = rimLight.EmissionMap = wheelRimLightTexture;
        // The colour is multiplied by 2 here and by 1.4 more in a night race, which makes 2.8.
        rimLight.Emission = UpdateColor(look.color) * RimLightBrightness;
        AdjustRimLightIntensity(rimLight);
    }

    /// <summary>
    /// Rim style 28 moves the light to X -0.05 and keeps its scale; style 29 moves it likewise and
    /// narrows X to 0.86. Other styles leave it as built.
    /// </summary>
    private Node WheelRimLightChanges(Node light)
    {
        if (RimLightDepthByStyle.TryGetValue(carDetails.rim.rimID, out var depth))
        {
            light.LocalPosition = light.LocalPosition with { X = -0.05f };
            if (depth is { } narrower)
                light.LocalScale = light.LocalScale with { X = narrower };
        }

        return light;
    }

    private static void AdjustRimLightIntensity(Material rimLight)
    {
        if (Singleton<GameManager>.Current is not { } game)
            return;
        // Refreshes the flag outside a race too; SetUnderGlowIntensity reads the same flag.
        game.isNightMap = game.base_map.Contains("NIGHT");
        if (InRace && game.isNightMap)
            rimLight.Emission *= rimLightIntensityMultiplier;
    }

    /// <summary>
    /// Asked for after LoadUpgradeVisualization, which has set ug_id by then. With an under-glow
    /// the size is 2.6, even on model 7, and the projector stays where it is. Without one, model 7
    /// gets 3.6 and a Z of 0.15, other models 3.1 and a Z of 0.
    /// </summary>
    private void SetUpGroundShadow(Texture shadow)
    {
        if (carGO?.FindChild("BlobShadowProjector")?.Find<GroundProjector>() is not { } projector)
            return;
        var isWidest = carDetails.baseCarID == WidestModel;
        projector.Material.MainTexture = shadow;
        projector.Size =
            ug_id > 0 ? 2.6f
            : isWidest ? 3.6f
            : 3.1f;
        if (ug_id <= 0)
            projector.Node.LocalPosition = new(0f, 1.8f, isWidest ? 0.15f : 0f);
    }

    /// <summary>
    /// rimLightId must go back to 0 together with the texture: if it were kept, LoadRimLight would
    /// take the style as loaded and never ask for its texture.
    /// </summary>
    private void ForgetUpgrades()
    {
        rimLights.Clear();
        (ledLightGlow, ledLightMat, ledOffseter, CarTrails) = (null, null, null, null);
        (glowLight, glowLightMat, glowLightTexture, ug_id) = (null, null, null, 0);
        (wheelRimLight, wheelRimLightTexture, rimLightId) = (null, null, 0);
    }
}
