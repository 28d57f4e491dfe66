/*
 * Wraps a local server in blocking calls, so that the launcher can hold it like any other
 * disposable. Mail goes the other way, through a queue that the launcher empties from its frame
 * loop.
 */
using System.Collections.Concurrent;
using Zelko.Assets.Catalog;
using Zelko.Server;
using Zelko.Server.Mail;

namespace Zelko.Desktop.Launch;

/// <summary>The server that the launcher runs for a player who has named no other.</summary>
internal sealed class OwnServer : IDisposable
{
    private readonly ConcurrentQueue<OutgoingMail> mail = [];
    private readonly LocalServer server;

    public OwnServer(string dataFolder, Bake bake, AppSettings settings, LogFile log)
    {
        var options = new ServerOptions
        {
            DataDirectory = Path.Join(dataFolder, "server"),
            ContentDirectory = bake.ServedFolder,
            ApiKey = settings.ApiKey,
            Tutorial = true,
            CarOffer = true,
            MailArrived = mail.Enqueue,
            Failed = error => log.Write(new LogEntry(LogLevel.Error, $"In the server: {error}", error)),
        };
        // Waits until the server has started, so Address can be read once the constructor returns;
        // a failed start throws here.
        server = LocalServer.StartAsync(options).GetAwaiter().GetResult();
    }

    public string Address => server.Address.GetLeftPart(UriPartial.Authority);

    /// <summary>The oldest mail that has not been taken yet.</summary>
    public OutgoingMail? TakeMail() => mail.TryDequeue(out var next) ? next : null;

    /// <summary>
    /// Blocks until the server is down. The launcher disposes of its log only after this, so errors
    /// during the stop can still be written.
    /// </summary>
    public void Dispose() => server.DisposeAsync().AsTask().GetAwaiter().GetResult();
}
