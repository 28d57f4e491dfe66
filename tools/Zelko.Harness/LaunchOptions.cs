using Zelko.Assets.Catalog;
using Zelko.Server;

namespace Zelko.Harness;

/// <summary>How a <see cref="Playthrough"/> differs from a new player's first launch with all content in place.</summary>
public sealed record LaunchOptions
{
    /// <summary>An empty stage with only the content manager, for trying content or one component by itself.</summary>
    public static LaunchOptions Bare => new() { FirstScene = () => new Scene("Bare") };

    /// <summary>Seeds the chance of both game and server.</summary>
    public int Seed { get; init; } = 1;

    public DateTimeOffset StartTime { get; init; } = new(2026, 3, 11, 14, 0, 0, TimeSpan.Zero);

    /// <summary>Starts with nothing downloaded, so that every pack and bundle really comes from the server.</summary>
    public bool FreshInstall { get; init; }

    /// <summary>Content to bake and play with in place of the game's.</summary>
    public ContentBook? Book { get; init; }

    /// <summary>Delivers the asset packs in place of the content server.</summary>
    public IPackService? Packs { get; init; }

    public bool FailOnMissingKey { get; init; }

    /// <summary>Changes the server's options, as in <c>server => server with { Tutorial = true }</c>.</summary>
    public Func<ServerOptions, ServerOptions> Server { get; init; } = server => server;

    /// <summary>Plays on another process's server, and therefore on the wall clock.</summary>
    public RemoteServer? Remote { get; init; }

    /// <summary>Runs in each launch before its first scene: provide services or write preferences here.</summary>
    public Action<Runtime>? Prepare { get; init; }

    /// <summary>A scene to enter in place of the game's first; the content manager is there before it.</summary>
    public Func<Scene>? FirstScene { get; init; }
}
