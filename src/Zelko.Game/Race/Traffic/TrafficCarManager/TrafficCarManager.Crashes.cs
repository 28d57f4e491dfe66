/*
 * Lends out spark systems from a pool of five, filled on start, and takes them back after 1.5
 * seconds. Separately it hands out a callback that takes a bike's id and switches that bike's
 * component off. The bike then lies for five seconds, blinks, leaves the registry and is
 * destroyed.
 */
namespace Zelko.Game.Race;

// Sparks where a vehicle is hit hard, and the end of a bike that was knocked over.
public sealed partial class TrafficCarManager
{
    private const int CrashEffects = 5;
    private const float CrashSeconds = 1.5f;
    private const float FallenSeconds = 5f;
    private const int Blinks = 5;
    private const float BlinkSeconds = 0.2f;

    private readonly Queue<ParticleSystem> crashExplosionPool = [];

    /// <summary>Told the id of a bike that has been knocked over.</summary>
    public static Action<string>? VehicleCollisionEnter =>
        Singleton<TrafficCarManager>.Current is { Enabled: true } registry ? registry.RemoveBike : null;

    public required Func<Node> carCrashExplosion { get; init; }

    /// <summary>Shows nothing while all effects are in use.</summary>
    public void CarDamageEffect(Vector3 pos, Node parent)
    {
        if (!crashExplosionPool.TryDequeue(out var sparks))
            return;

        sparks.Node.SetParent(parent);
        sparks.Node.Position = pos;
        sparks.Play();
        After(CrashSeconds, () =>
        {
            // The sparks hang under the vehicle, so they may be destroyed along with it; such a
            // system does not go back to the pool.
            if (sparks.IsGone)
                return;
            sparks.Node.SetParent(Node);
            crashExplosionPool.Enqueue(sparks);
        });
    }

    protected override void OnStart()
    {
        for (var i = 0; i < CrashEffects; i++)
            crashExplosionPool.Enqueue(Stage.Spawn(carCrashExplosion(), Node).Get<ParticleSystem>());
    }

    private void RemoveBike(string id)
    {
        if (trafficVehicles.GetValueOrDefault(id) is not { } bike)
            return;

        bike.Enabled = false;
        Run(async wait =>
        {
            await wait.Seconds(FallenSeconds);
            // Parts hidden before are left out, or the blinking would show them.
            var looks = bike.Node.AllInTree<Renderer>().FindAll(static part => part.Enabled);
            // Ten steps of 0.2 seconds: even ones show the parts and odd ones hide them, so the
            // blinking ends hidden.
            for (var half = 0; half < 2 * Blinks && !bike.IsGone; half++)
            {
                foreach (var part in looks)
                    part.Enabled = half % 2 == 0;
                await wait.Seconds(BlinkSeconds);
            }

            trafficVehicles.Remove(id);
            bike.DestroyThisGO();
        });
    }
}
