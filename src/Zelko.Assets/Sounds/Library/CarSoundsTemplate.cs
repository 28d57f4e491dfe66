/*
 * Renders the player's car loops into one bundle and assembles the node that plays them. Register
 * stores the clips and registers Build as a resource that depends on the bundle. Build then makes
 * a child node for each group of sources and looks the clips up by name, so the bundle has to be
 * there before Build runs. Engine and intake sources start silent and are handed to controllers,
 * while EngineVoice gets a source without a clip.
 */
namespace Zelko.Assets.Sounds;

/// <summary>The sound sources that the player's car carries in a race.</summary>
public static class CarSoundsTemplate
{
    /// <summary>
    /// Register fills the bundle under this name and Source reads from it, so both must use the
    /// same constant.
    /// </summary>
    private const string BundleName = "sounds/car";
    private const string Folder = "Sounds/";

    /// <summary>
    /// The name is the key of the clip in the bundle, and Source asks for it with the same nameof.
    /// A loop that is played but not listed here would have no clip to find. The methods are held
    /// as delegates, so filling this table renders nothing.
    /// </summary>
    private static readonly (string Name, Func<Wave> Make)[] Loops =
    [
        (nameof(CarLoops.EngineLow), CarLoops.EngineLow),
        (nameof(CarLoops.EngineMedium), CarLoops.EngineMedium),
        (nameof(CarLoops.EngineHigh), CarLoops.EngineHigh),
        (nameof(CarLoops.Intake), CarLoops.Intake),
        (nameof(CarLoops.RoadBrake), CarLoops.RoadBrake),
        (nameof(CarLoops.RoadRoll), CarLoops.RoadRoll),
        (nameof(CarLoops.SandBrake), CarLoops.SandBrake),
        (nameof(CarLoops.SandRoll), CarLoops.SandRoll),
        (nameof(CarLoops.Scrape), CarLoops.Scrape),
        (nameof(CarLoops.Horn), CarLoops.Horn),
    ];

    public static Node Build()
    {
        // Kept in a variable because the node and EngineVoice must share the same source.
        var voice = new AudioSource { Volume = 0.5f };
        return new Node(
            "CarSounds",
            new Node("Brake").With(Source(nameof(CarLoops.RoadBrake), volume: 0f)),
            new Node("Horn").With(Source(nameof(CarLoops.Horn), volume: 0.7f)),
            new Node("CollisionStay").With(Source(nameof(CarLoops.Scrape), volume: 0.7f)),
            AccelSound(),
            EngineSound(),
            new Node("EngineVoice").With(voice, new EngineVoice { Source = voice })
        );
    }

    internal static void Register(ContentBook book)
    {
        // The bundle comes first because the registrations below name it as their dependency.
        // Rendering happens inside the callback, where each loop is mastered before it is stored.
        var bundle = book.Bundle(BundleName, Shelf.BuiltIn, into =>
            Array.ForEach(Loops, loop => into.Add(loop.Name, SoundContent.Stored(Mastering.Clip(loop.Make()))))
        );
        book.Resource(Folder + "CarSounds", _ => Build(), bundle);
        // Makes each clip reachable by its own path as well, such as Sounds/Horn.
        foreach (var (name, _) in Loops)
            book.ResourceAsset(Folder + name, data => data.Get<AudioClip>(name), bundle);
    }

    /// <summary>
    /// The source goes both into the node and into the controller, so the controller acts on the
    /// one that is playing. It starts at volume 0 and already running.
    /// </summary>
    private static Node AccelSound()
    {
        var intake = Source(nameof(CarLoops.Intake), volume: 0f, playing: true);
        return new Node("AccelSound").With(
            intake,
            new AccelAudioController
            {
                mediumAccelerationAudioSource = intake,
                mediumAccelCurve = new((0.1f, 0f), (0.2f, 0.5f), (1f, 1f)),
                masterVolume = 0.14f,
            }
        );
    }

    /// <summary>
    /// The three curves overlap to cross over between layers. Medium leaves zero at 0.2, where low
    /// stands at 0.7, and high leaves zero at 0.4, after medium has passed 0.5. Moving one point
    /// shifts the blend with its neighbours.
    /// </summary>
    private static Node EngineSound()
    {
        var low = Source(nameof(CarLoops.EngineLow), volume: 0f, playing: true);
        var medium = Source(nameof(CarLoops.EngineMedium), volume: 0f, playing: true);
        var high = Source(nameof(CarLoops.EngineHigh), volume: 0f, playing: true);
        return new Node("EngineSound").With(
            low,
            medium,
            high,
            new EngineAudioController
            {
                lowAccelerationAudioSource = low,
                mediumAccelerationAudioSource = medium,
                highAccelerationAudioSource = high,
                lowAccelCurve = new((0.2f, 0.7f), (1f, 0.9f)),
                mediumAccelCurve = new((0.2f, 0f), (0.35f, 0.5f), (1f, 1f)),
                highAccelCurve = new((0.4f, 0f), (0.55f, 0.45f), (1f, 0.9f)),
                masterVolume = 0.16f,
            }
        );
    }

    /// <summary>
    /// Sources loop but stay stopped unless playing is set, which is how brake, horn and scrape are
    /// made to wait.
    /// </summary>
    private static AudioSource Source(string clip, float volume, bool playing = false) =>
        new()
        {
            Clip = BuiltIn.Data(BundleName).Get<AudioClip>(clip),
            Loop = true,
            Volume = volume,
            PlayOnEnable = playing,
        };
}
