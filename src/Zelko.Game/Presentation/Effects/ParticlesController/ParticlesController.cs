namespace Zelko.Game.Presentation;

/// <summary>Owns one car's particle effects. Each is made when first needed and replayed from then on; callers decide when.</summary>
public sealed partial class ParticlesController : Component
{
    private const int PopperCount = 6;
    private const float PopperIntervalSeconds = 0.3f;

    public CarControlBase? carcontrol { get; set; }

    /// <summary>Fires the finish poppers one after another. Those of the desert stand where their template puts them.</summary>
    public void Celebration(Vector3 position, Quaternion rotation)
    {
        var game = GameManager.instance;
        var vfx_popper =
            game.map_name == "CITY"
                ? GameVfx.Spawn("CelebrationPoppersCity", position, rotation)
                : GameVfx.Spawn($"CelebrationPoppersDesert_Track_{game.trackID + 1}");
        Run(async wait =>
        {
            for (var popper = 0; popper < PopperCount; popper++)
            {
                await wait.Seconds(PopperIntervalSeconds);
                vfx_popper.ChildParticles(popper).Play();
            }
        });
    }

    /// <summary>Flashes the body green.</summary>
    public void Repair(Material body) =>
        Run(async wait =>
        {
            body.EmissionEnabled = true;
            _ = body.FlashTo(EmissionFlash.Repair, 0.8f);
            await wait.Seconds(1f);
            await body.EmissionTo(Color.Black, 0.4f);
        });
}
