/*
 * Sets how a car looks: its finish, number plate, visible wear and head lamps. ApplyFinish chooses
 * between a decal, one colour and a running colour cycle. CheckBodyDamage reads the wear from the
 * car's details and either fades damage in or hands over to CleanBodyDamage. Both set isWorn,
 * which the crack texture consults when it arrives, as loading may end after a repair. Most parts
 * can be absent and are then skipped, but bodyMat must be set before it is read.
 */
namespace Zelko.Game.Content;

// Paint, plate, wear and lamps.
public sealed partial class CarMaker
{
    private const int VisibleWearAbove = 20;
    private const float DamageFadeSeconds = 0.4f;
    private const float GlassGreyPerWear = 0.02f;
    private const float CleanGlassAlpha = 0.6f;
    private const string defaultWinshieldColor = "#1A1A1A";
    private const float FullBeam = 5f;
    private const float DippedBeam = 3.5f;

    private Texture? _decalTex;
    private Routine? colorCycle;
    private bool _isHeadLightActive;
    private bool isWorn;

    public Material bodyMat
    {
        get => field ?? throw Unset.Error();
        private set;
    }

    public Node? carDamage { get; private set; }
    public Color bodyDamageColor { get; private set; }

    /// <summary>
    /// The state is remembered even without a lamp. Setting the value it already has, such as false
    /// at the start, leaves the intensity as it is.
    /// </summary>
    public bool setHeadLightActive
    {
        set
        {
            if (value == _isHeadLightActive)
                return;
            _isHeadLightActive = value;
            // False dims the lamp to the dipped beam; it does not turn it off.
            headLampGO?.Intensity = value ? FullBeam : DippedBeam;
        }
    }

    /// <summary>
    /// If any step on the way to the text is missing, nothing is written.
    /// </summary>
    public void UpdateCarName(string text) =>
        carGO?.FindChild("BaseCar/NumberPlate/NumberPlateText")?.Find<WorldText>()?.Value = text;

    public void CheckBodyDamage()
    {
        var wear = carDetails.repair.body_repair.v;
        // A wear of 20 still looks clean; 21 is the first to show.
        if (wear <= VisibleWearAbove)
        {
            CleanBodyDamage();
            return;
        }

        // Must come before the glass is handled, because the texture callback reads it and would
        // otherwise drop the cracks.
        isWorn = true;
        ApplyBodyDamage(wear);
        ApplyWinshieldDamage(wear);
    }

    public void CleanBodyDamage()
    {
        // Makes a crack texture that is still loading clear the glass instead of cracking it.
        isWorn = false;
        carDamage?.Active = false;
        glassDarkMat?.MainTexture = null;
        glassDarkMat?.Color = UpdateColor(defaultWinshieldColor).WithAlpha(CleanGlassAlpha);
    }

    /// <summary>Hands over each of this car's own materials; 1 asks for the receiver's shading, 0 leaves the choice.</summary>
    public void GetGhostObjectsAndMat(Action<Material, int> receive)
    {
        (Material? Material, int Flag)[] all =
        [
            (bodyMat, 0),
            (wheelRimMat, 0),
            (wheelTireMat, 1),
            (wheelbrakePadMat, 1),
            (wheelstripMat, 1),
            (spoilerMat, 1),
            (glassDarkMat, 0),
            (interiorMat, 1),
            (matteMat, 0),
            (focusLightMat, 0),
            .. focusLightGlowMat.Select(glow => (glow, 0)),
            (grillMat, 1),
        ];
        // Parts this car lacks are skipped, so the receiver never gets null.
        foreach (var (material, flag) in all)
        {
            if (material is not null)
                receive(material, flag);
        }
    }

    /// <summary>White for a text that is no colour.</summary>
    private static Color UpdateColor(string? html) => Color.TryParse(html, out var color) ? color : Color.White;

    private void ApplyFinish()
    {
        var body = carDetails.body;
        switch (body.colorStatus)
        {
            case CarBody.Decal:
                bodyMat.MainTexture = _decalTex;
                break;
            case CarBody.Solid:
                (bodyMat.MainTexture, bodyMat.Color) = (null, UpdateColor(body.bodyColor));
                break;
            // An empty list matches no case and leaves the paint alone; ChangeColor would
            // otherwise index into nothing.
            case CarBody.Cycling when body.dynamic.colors.Count > 0:
                bodyMat.MainTexture = null;
                colorCycle = contentManager.Run(wait => ChangeColor(wait, body.dynamic));
                break;
        }

        bodyMat.SetFinish(glossy: body.surfaceID != 0);
    }

    private async Task ChangeColor(Wait wait, Dynamic_CarBodyColor cycle)
    {
        // The index wraps, so three colours run 0, 1, 2, 0. The car is checked once per colour, so
        // the loop can outlast it by up to one stay.
        for (var i = 0; carGO.Exists(); i = (i + 1) % cycle.colors.Count)
        {
            // The fade is not awaited, so the stay includes it: a 1 second fade with a stay of 3
            // leaves the full colour for about 2 seconds.
            _ = bodyMat.ColorTo(UpdateColor(cycle.colors[i]), cycle.colorTransistionDelay);
            await wait.Seconds(cycle.colorStayTime);
        }
    }

    private void ApplyBodyDamage(int wear)
    {
        carDamage?.Active = true;
        // Wear becomes opacity: 50 gives an alpha of 0.5.
        carDamage?.Get<Renderer>().Material.ColorTo(bodyDamageColor.WithAlpha(wear / 100f), DamageFadeSeconds);
    }

    private void ApplyWinshieldDamage(int wear)
    {
        // A repair may come before the texture does.
        Load<Texture>(
            "winshieldDamage",
            cracks => glassDarkMat?.MainTexture = isWorn ? cracks : null,
            "Winshield Texture unable to download"
        );
        // More wear makes the glass paler: 30 gives a grey of 0.6. Only the brightness changes;
        // the alpha is carried over from the present colour.
        glassDarkMat?.Color = (Color.White * (wear * GlassGreyPerWear)).WithAlpha(glassDarkMat.Color.A);
    }
}
