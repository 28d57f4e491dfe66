/*
 * Drives the smoke, dust, trails and speed lines that follow from tyres, floor and speed.
 * InstantiateTyreSmoke and InstantiateCarTrails must run first for the tyre emitters and trails;
 * until then the arrays are empty and the trails null, so calls that switch them do nothing. Dust
 * and speed lines are spawned on first use instead. Drift smoke and the speed lines' colour
 * approach their targets a little with each call, so callers have to keep calling for them to get
 * there.
 */
namespace Zelko.Game.Presentation;

// What the tyres and the car's speed leave in the air.
public sealed partial class ParticlesController
{
    /// <summary>
    /// The share of the remaining gap closed by one call, sized for one call per physics step. If
    /// the step is 0.02 s, the share is 0.04, and a rate of 0 heading for 60 becomes 2.4 after the
    /// first call.
    /// </summary>
    private const float EaseShare = 2f * Clock.PhysicsStepSeconds;
    private const int DriftSmokeLimit = 80;
    private const float BackSmokeRate = 60f;
    private const float FrontSmokeRate = 50f;
    private const float SmokeLeanPerSteer = 2.5f;

    private static readonly Color groundSmokeColor = Color.Hex(0x505653, 0.7f);
    private static readonly Color roadSmokeColor = Color.Hex(0xDCDCDC, 0.7f);
    private static readonly Color sandSmokeColor = Color.Hex(0xAD8D6C, 0.9f);

    private ParticleSystem[] vfx_TyreSmokeFront = [];
    private ParticleSystem[] vfx_TyreSmokeBack = [];
    private ParticleSystem[] vfx_Burnout = [];
    private ParticleSystem[] vfx_BrakeSmoke = [];
    private ParticleSystem? vfx_DustParticles;
    private ParticleSystem? vfx_SpeedLines;
    private ParticleSystem? vfx_CarTrails;

    public float smokeIntensity { get; private set; }

    /// <summary>The positions are in the world, the left tyre first.</summary>
    public void InstantiateTyreSmoke(Node parent, Vector3[] frontTyres, Vector3[] backTyres)
    {
        var sideways = Quaternion.FromEuler(0f, -90f, 0f);
        // Needs two back tyres, as both are indexed; the front array may have any length.
        vfx_Burnout =
        [
            Emitter("BurnOutSmoke", backTyres[0], sideways),
            Emitter("BurnOutSmoke", backTyres[1], Quaternion.FromEuler(-150f, -90f, 0f)),
        ];
        vfx_TyreSmokeFront = Array.ConvertAll(frontTyres, DriftEmitter);
        vfx_TyreSmokeBack = Array.ConvertAll(backTyres, DriftEmitter);
        vfx_BrakeSmoke = Array.ConvertAll(backTyres, tyre => Emitter("TyreSmoke_Brake", tyre, sideways));

        ParticleSystem Emitter(string name, Vector3 tyre, Quaternion rotation) =>
            GameVfx.Spawn(name, tyre, rotation, parent).Particles;

        ParticleSystem DriftEmitter(Vector3 tyre)
        {
            var smoke = Emitter("TyreSmoke_Final", tyre, parent.Rotation);
            // Started with emission off, the emitter runs but shows nothing until SetDriftSmoke
            // turns emission on.
            smoke.EmissionEnabled = false;
            smoke.Play();
            return smoke;
        }
    }

    public void InstantiateCarTrails(int carId, ParticleSystem? trails)
    {
        if (trails is null)
            return;
        vfx_CarTrails = trails;
        // Trails of a car outside 1 to 8 are kept and can be switched, but stay in the shape and
        // place they came with.
        if (carId is < 1 or > 8)
            return;

        var (width, height) = carId switch
        {
            4 => (1.5f, 0.5f),
            6 => (1.8f, 0.5f),
            7 => (2f, 0.5f),
            _ => (1.8f, 0.6f),
        };
        trails.ShapeScale = new(width, 1f, 1f);
        trails.Node.LocalPosition = new(0f, height, -1.4f);
    }

    /// <summary>Drift smoke in the floor's colour; the intensity is its opacity, and 0 clears it.</summary>
    public void TyreSmoke(FloorType floor, float intensity, TyreSmoke kind)
    {
        // The enum needs its namespace here because this method has the same name. Burnout smoke
        // is left to BurnOut, while drift and brake are treated alike.
        if (kind == Presentation.TyreSmoke.burnOut)
            return;
        // Recorded before the floor is checked, so it changes even on a floor that has no smoke
        // colour.
        smokeIntensity = intensity;
        if (SmokeColorOf(floor) is not { } color)
            return;

        foreach (var smoke in vfx_TyreSmokeBack)
            SetDriftSmoke(smoke, BackSmokeRate, color.WithAlpha(intensity));
        foreach (var smoke in vfx_TyreSmokeFront)
            SetDriftSmoke(smoke, FrontSmokeRate, color.WithAlpha(intensity / 2f));
    }

    /// <summary>
    /// Uses the same emitters as BurnOut, so the later call of the two decides whether they play.
    /// </summary>
    public void SandSmoke(FloorType floor, bool on)
    {
        // Only switching on needs sand; switching off must work on any floor, since the car may
        // have left the sand by then.
        if (on && floor != FloorType.Sand)
            return;
        foreach (var smoke in vfx_Burnout)
        {
            if (on)
            {
                var (clouds, grit) = (smoke.Node.ChildParticles(0), smoke.Node.ChildParticles(1));
                smoke.StartColor = clouds.StartColor = grit.StartColor = sandSmokeColor;
                (clouds.Rate, grit.Rate) = (2f, 5f);
            }

            smoke.SetPlaying(on);
        }
    }

    public void BurnOut(FloorType floor, bool on) => SetPlaying(vfx_Burnout, on);

    public void TyreSmokeBrake(FloorType floor, bool on) => SetPlaying(vfx_BrakeSmoke, on);

    public void DustParticles(FloorType floor, Node parent, float speedFraction, bool on)
    {
        vfx_DustParticles ??= GameVfx.Spawn("DustParticles", parent).Particles;
        // Sand raises three times the dust: at half speed the rate is 15 there and 5 elsewhere.
        vfx_DustParticles.Rate = speedFraction * (floor == FloorType.Sand ? 30f : 10f);
        vfx_DustParticles.StartSpeed = speedFraction * 60f;
        vfx_DustParticles.SetPlaying(on);
    }

    public void CarTrails(bool on) => vfx_CarTrails?.SetPlaying(on);

    public void SpeedLines(Node parent, float speed, bool on)
    {
        vfx_SpeedLines ??= GameVfx.Spawn("SpeedLines", parent).ChildParticles(0);
        speed = Scalar.Clamp(speed, 0f, 100f);
        // A speed of 75 lies halfway from 50 to 100, so the lines head for an opacity of 0.1 and
        // take a Z velocity of 30. The colour eases towards its target, while the velocity is set
        // at once.
        EaseColor(vfx_SpeedLines, Color.White.WithAlpha(speed.Remap(50f, 100f, 0f, 0.2f)));
        vfx_SpeedLines.VelocityOverLifetime = vfx_SpeedLines.VelocityOverLifetime with
        {
            Z = speed.Remap(50f, 100f, 10f, 50f),
        };
        vfx_SpeedLines.SetPlaying(on);
    }

    private static Color? SmokeColorOf(FloorType floor) =>
        floor switch
        {
            FloorType.Road => roadSmokeColor,
            FloorType.Ground => groundSmokeColor,
            FloorType.Sand => sandSmokeColor,
            _ => null,
        };

    private static void SetDriftSmoke(ParticleSystem smoke, float rate, Color color)
    {
        // A limit of 0 is what clears the smoke; the next call with a visible colour restores it
        // to 80. Rate and colour are left alone meanwhile, so easing resumes from where it
        // stopped.
        smoke.MaxParticles = color.A == 0f ? 0 : DriftSmokeLimit;
        if (color.A == 0f)
            return;

        // Every car's smoke leans with the local player's steering.
        var steering = Singleton<InputController>.Current?.currentSteerVector ?? 0f;
        smoke.VelocityOverLifetime = smoke.VelocityOverLifetime with { X = steering * SmokeLeanPerSteer };
        smoke.Rate = Scalar.Lerp(smoke.Rate, rate, EaseShare);
        EaseColor(smoke, color);
        smoke.EmissionEnabled = true;

        // A pooled vehicle's emitters stopped when it was last put away.
        smoke.PlayUnlessPlaying();
    }

    private static void EaseColor(ParticleSystem system, Color towards) =>
        system.StartColor = Color.Lerp(system.StartColor, towards, EaseShare);

    private static void SetPlaying(ParticleSystem[] systems, bool on)
    {
        foreach (var system in systems)
            system.SetPlaying(on);
    }
}
