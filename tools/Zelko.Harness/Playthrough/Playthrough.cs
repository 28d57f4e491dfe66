/*
 * Runs the game in this process, together with a server unless the options name a remote one, and
 * keeps what they write in one temporary folder. Launch constructs the instance, which readies the
 * content, the data folder and the server in that order, and then starts the game. Relaunch
 * repeats only the game's part. Failures from the server's callback and from logged exceptions
 * meet in one queue, and ThrowIfFailed turns them into exceptions on the caller's side.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using Zelko.Assets.Catalog;
using Zelko.Server;
using Zelko.Server.Mail;

namespace Zelko.Harness;

/// <summary>
/// The real game, content and server on one manual clock, with no window. An exception on either side fails the tick
/// in which it was logged. One runs at a time, and disposing it removes its files.
/// </summary>
public sealed partial class Playthrough : IDisposable
{
    private readonly LaunchOptions options;
    private readonly string folder = Directory.CreateTempSubdirectory("zelko-").FullName;
    /// <summary>
    /// Concurrent because the server reports into it from its own threads while the caller's thread
    /// takes from it.
    /// </summary>
    private readonly ConcurrentQueue<Exception> failures = [];
    private readonly ConcurrentQueue<OutgoingMail> mail = [];
    private readonly List<LogEntry> log = [];
    /// <summary>
    /// Null when the options name a remote server; Server then throws.
    /// </summary>
    private readonly LocalServer? ownServer;
    private Runtime? runtime;

    private Playthrough(LaunchOptions options)
    {
        this.options = options;
        // A book of the caller's own is baked into this playthrough's folder and is deleted with
        // it; otherwise the bake comes from the cache. Preinstall and StartServer both read Bake,
        // so it has to be set first.
        Bake = options.Book is { } book
            ? Baker.BakeInto(Path.Join(folder, "bake"), book)
            : BakeCache.Ensure(new BakeOptions { Report = Console.Error.WriteLine });
        Time = new FakeTimeProvider(options.StartTime);
        Device = new FakeDevice(Path.Join(folder, "game"));
        if (!options.FreshInstall)
            Preinstall.Into(Device.DataFolder, Bake);

        if (options.Remote is null)
            ownServer = StartServer();
    }

    public Bake Bake { get; }
    public FakeTimeProvider Time { get; }
    public FakeDevice Device { get; }
    public LocalServer Server => ownServer ?? throw new InvalidOperationException("The server is in another process.");
    public string PacksFolder => ServedPacks.FolderIn(Device.DataFolder, "");
    public Runtime Runtime => runtime ?? throw new InvalidOperationException("The game is not running.");

    /// <summary>Everything the game has logged, over all its launches.</summary>
    public IReadOnlyList<LogEntry> Log => log;

    /// <summary>Every mail that the server has sent, oldest first.</summary>
    public IReadOnlyCollection<OutgoingMail> Mail => mail;

    /// <summary>Starts server and game; no tick has run yet.</summary>
    public static Playthrough Launch(LaunchOptions? options = null)
    {
        var play = new Playthrough(options ?? new LaunchOptions());
        try
        {
            play.StartGame();
            return play;
        }
        catch
        {
            // The caller never receives this instance when the start fails, so nobody else could
            // stop the server or delete the folder.
            play.Dispose();
            throw;
        }
    }

    /// <summary>Quits the game and starts it again on the same data folder, while the server stays up.</summary>
    public void Relaunch(Action? whileClosed = null)
    {
        // With the runtime gone, ThrowIfFailed looks only at queued failures and not at missing
        // content. The callback then runs while no game is up, so Runtime throws if it is used
        // there.
        EndGame();
        ThrowIfFailed();
        whileClosed?.Invoke();
        StartGame();
    }

    public void Dispose()
    {
        // The game stops before the server that it talks to, and the folder goes last because both
        // keep their data in it.
        EndGame();
        if (ownServer is not null)
            Task.Run(() => ownServer.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        Directory.Delete(folder, recursive: true);
    }

    private LocalServer StartServer()
    {
        var server = new ServerOptions
        {
            DataDirectory = Path.Join(folder, "server"),
            ContentDirectory = Bake.ServedFolder,
            Urls = ServerOptions.AnyLoopbackPort,
            Time = Time,
            Seed = options.Seed,
            MailArrived = mail.Enqueue,
            Failed = failures.Enqueue,
        };
        // The options' Server function receives these defaults and has the last word on what is
        // started. Task.Run keeps the continuations off the caller's synchronization context,
        // which this blocking wait would otherwise hold up.
        return Task.Run(() => LocalServer.StartAsync(options.Server(server))).GetAwaiter().GetResult();
    }

    private void StartGame()
    {
        // The fake clock cannot steer a server in another process, so a remote one is played
        // against system time.
        runtime = new Runtime(options.Remote is null ? Time : TimeProvider.System, options.Seed, Note);
        var settings = new AppSettings
        {
            Server = (options.Remote?.Address ?? Server.Address).GetLeftPart(UriPartial.Authority),
        };
        if (options.Packs is { } packs)
            runtime.Provide(packs);
        GameBoot.Provide(runtime, Device, settings, options.Book ?? GameContent.Book, Bake);
        // Prepare runs once the game's services are provided but before a scene is entered, so
        // what it provides is there from the first scene on.
        options.Prepare?.Invoke(runtime);
        // A scene of the caller's own bypasses GameBoot's first scene, so the ContentManager is
        // spawned here before it.
        if (options.FirstScene is { } scene)
        {
            Stage.Spawn(new Node(nameof(ContentManager)).With(new ContentManager()));
            Stage.Enter(scene(), LoadMode.Single);
        }
        else
        {
            GameBoot.EnterFirstScene();
        }

        ThrowIfFailed();
    }

    private void EndGame()
    {
        // Does nothing when no game runs, so Dispose may follow a failed start. The field is
        // cleared before disposal, and queued work then gets at most SettleLimit to drain.
        if (runtime is not { } running)
            return;
        runtime = null;
        running.Dispose();
        SpinWait.SpinUntil(() => running.Queue.IsIdle, SettleLimit);
    }

    private void Note(LogEntry entry)
    {
        log.Add(entry);
        // Only entries that carry an exception count as failures; other entries are just kept in
        // the log.
        if (entry.Exception is not null)
            failures.Enqueue(new PlaythroughException(entry.Message));
    }

    private void ThrowIfFailed()
    {
        // Takes one failure per call and leaves later ones queued. Those from Note are thrown as
        // they are, while others came from the server and are wrapped with their cause.
        if (failures.TryDequeue(out var failure))
            throw failure as PlaythroughException ?? new PlaythroughException("The server failed.", failure);
        if (
            options.FailOnMissingKey
            && runtime is not null
            && ContentDelivery.Current.MissingKeys is { Count: > 0 } keys
        )
            throw new PlaythroughException($"Content is missing: {string.Join(", ", keys)}.");
    }
}
