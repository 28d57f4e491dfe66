/*
 * Shows work on the garage car through routines that flash materials, play particles or move a
 * chip, and then invoke the caller's callback. TuneVfx starts several parts at once and waits for
 * them all, while the other routines run alone. The repair and luck particles are spawned on first
 * use and kept, but the chip and the upgrade effect are destroyed after each run.
 */
namespace Zelko.Game.Presentation;

/// <summary>Shows repairs, tune-ups and upgrades on the car in the garage, and reports when each has ended.</summary>
public sealed class UpgradesVfx : Component
{
    private ParticleSystem? vfx_Repair;
    private ParticleSystem? vfx_Luck;

    public static UpgradesVfx instance => Singleton<UpgradesVfx>.Required;

    /// <summary>
    /// Null while there is no GameDataManager or no selected car; the tyre steps are then skipped.
    /// </summary>
    private static CarMaker? SelectedCar => Singleton<GameDataManager>.Current?.selectedCarMaker;

    public void RepairEffect() => (vfx_Repair ??= GameVfx.Spawn("Repair", Node).ChildParticles(0)).PlayUnlessPlaying();

    public void Repair(Material body, Action? done) => FlashBody(body, EmissionFlash.Repair, done);

    /// <summary>Flashes the stand-in that <see cref="CarMaker.ChangeWheelMat"/> gave, then puts the car's own tyres back.</summary>
    public void RepairWithShaderChanged(Material tyres, Action? done) => FlashTyres(tyres, EmissionFlash.Repair, done);

    /// <summary>Plays the part of each item whose count is above 0, side by side.</summary>
    public void TuneVfx(int bodyCount, int luckCount, int aiCount, int tyreCount, Material body, Node car, Action? done)
    {
        // Holds the parts that run as routines. Luck is only a particle system, so the wait below
        // watches it separately.
        List<Routine> parts = [];
        if (bodyCount > 0)
            parts.Add(FlashBody(body, EmissionFlash.Tune, null));
        if (luckCount > 0)
            (vfx_Luck ??= GameVfx.Spawn("Luck", Node).ChildParticles(0)).PlayUnlessPlaying();
        if (aiCount > 0)
            parts.Add(ChipUpgradeEffect(car));
        if (tyreCount > 0 && SelectedCar is { } maker)
            parts.Add(FlashTyres(maker.ChangeWheelMat(), EmissionFlash.Tune, null));

        Run(async wait =>
        {
            // Also true when luck was never spawned and the list is empty, so done still runs when
            // no count is above 0.
            await wait.Until(() => vfx_Luck is not { IsPlaying: true } && !parts.Exists(part => part.IsRunning));
            done?.Invoke();
        });
    }

    public void UpgradeCar(Node car, Action? done) =>
        Run(async wait =>
        {
            var vfx_upgrade = GameVfx.Spawn("UpgradeVfx", car).Particles;
            vfx_upgrade.Play();
            // The effect has to end by itself: a looping system would keep this waiting and done
            // would not run.
            await wait.Until(() => !vfx_upgrade.IsPlaying);
            vfx_upgrade.Node.Destroy();
            done?.Invoke();
        });

    protected override void OnCreate() => Singleton<UpgradesVfx>.Current = this;

    /// <summary>The chip rises out of the bonnet, charges, and sinks back.</summary>
    private static Tween PlayAnim(Node chip)
    {
        const float restingHeight = 0.3f;
        const float shownHeight = 1.3f;
        var material = chip.Get<MeshRenderer>().OwnMaterial();
        var lit = material.Color.WithAlpha(1f);
        // The rise ends at 1.0 s and the turn at 1.2 s, so the shake starts on a chip at rest. The
        // charge peaks at 5.7 s, and the chip sinks from 6.2 to 7.2 s while it fades.
        return Tween
            .Sequence()
            .Insert(0f, RiseTo(shownHeight))
            .Insert(0f, material.FadeTo(1f, 1f))
            .Insert(0.2f, chip.RotateTo(new(0f, -140f, -90f), 1f))
            .InsertCallback(1.2f, chip.ChildParticles(0).Play)
            .Insert(1.2f, chip.Shake(new(0f, 0.06f, 0.06f), 3f, vibrato: 100, randomness: 50f))
            .Insert(1.2f, material.EmissionTo(lit * 0.8f, 3f))
            .Insert(5.2f, material.EmissionTo(lit, 0.5f))
            .Insert(6.2f, RiseTo(restingHeight))
            .Insert(6.2f, chip.RotateTo(new(0f, -90f, 0f), 0.4f))
            .Insert(6.2f, material.FadeTo(0f, 0.5f))
            .Delayed(0.5f)
            .OwnedBy(chip);

        // Changes only the height, reading the current position at each step so that X and Z are
        // kept.
        Tween RiseTo(float height) =>
            Tween.To(chip, () => chip.Position.Y, y => chip.Position = chip.Position with { Y = y }, height, 1f);
    }

    private Routine ChipUpgradeEffect(Node car) =>
        Run(async _ =>
        {
            // The height of 0.3 matches restingHeight in PlayAnim, so the chip sinks back to where
            // it began.
            var chip = GameVfx.Spawn("AI_Chip", car).Placed(0f, 0.3f, 1.4f);
            await PlayAnim(chip);
            chip.Destroy();
        });

    private Routine FlashBody(Material body, Color color, Action? done) =>
        Run(async wait =>
        {
            var rising = body.FlashTo(color, 1.8f);
            body.EmissionEnabled = true;
            await wait.Seconds(1f);
            // The flash would run for 1.8 s but is cut off after 1 s, so that it does not fight
            // the fade to black over the same emission.
            rising.Kill();
            _ = body.EmissionTo(Color.Black, 1.4f);
            // Slightly longer than the 1.4 s fade, so emission is switched off only once it is
            // black. The whole flash takes 2.5 s.
            await wait.Seconds(1.5f);
            body.EmissionEnabled = false;
            done?.Invoke();
        });

    private Routine FlashTyres(Material tyres, Color color, Action? done) =>
        Run(async wait =>
        {
            tyres.Emission = Color.Black;
            _ = tyres.FlashTo(color, 0.8f);
            await wait.Seconds(1f);
            // The flash ended at 0.8 s, so this fade has the material to itself. It ends at 1.4 s
            // and only then swaps the tyres back, well before done runs at 2 s.
            _ = tyres.EmissionTo(Color.Black, 0.4f).OnComplete(() => SelectedCar?.ResetWheelTireMat());
            await wait.Seconds(1f);
            done?.Invoke();
        });
}
