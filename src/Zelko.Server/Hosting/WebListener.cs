/*
 * Hosts the request handler on Kestrel and keeps its port steady between runs. StartAsync either
 * listens on the given addresses or tries the port remembered in the data directory, falling back
 * to a free one. Listen builds and starts an application and keeps it in a field, from which
 * Address reads the bound address and which DisposeAsync empties.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Zelko.Server.Hosting;

/// <summary>Kestrel, with nothing but WebSockets and one request handler.</summary>
internal sealed class WebListener(RequestDelegate handle) : IAsyncDisposable
{
    /// <summary>
    /// 8 &lt;&lt; 20 is 8,388,608 bytes, or 8 MiB.
    /// </summary>
    private const long LargestRequestBytes = 8 << 20;
    private const string PortFile = "port";

    private WebApplication? application;

    public Uri Address => new((application ?? throw new InvalidOperationException("Not listening.")).Urls.First());

    /// <summary>
    /// With addresses given, the port file is neither read nor written.
    /// </summary>
    public async Task StartAsync(string? urls, string dataDirectory)
    {
        if (urls is not null)
        {
            await Listen(urls);
            return;
        }

        // Clients keep addresses between runs, so the port changes only when something else has taken it.
        var file = Path.Combine(dataDirectory, PortFile);
        // A missing file, or text that does not fit a ushort such as "65536", gives 0, which lets
        // the system choose a port.
        var port = File.Exists(file) && ushort.TryParse(File.ReadAllText(file), out var kept) ? kept : 0;
        try
        {
            await Listen($"http://127.0.0.1:{port}");
        }
        catch (IOException)
        {
            // The failed application is still in the field and would be overwritten undisposed by
            // the next Listen.
            await DisposeAsync();
            await Listen(ServerOptions.AnyLoopbackPort);
        }
        // Written only after listening has begun, when Address holds the real port instead of 0.
        File.WriteAllText(file, $"{Address.Port}");
    }

    public async ValueTask DisposeAsync()
    {
        // The exchange lets one caller take the application; a second disposal finds null and
        // returns.
        if (Interlocked.Exchange(ref application, null) is not { } running)
            return;
        // An expired token skips the grace period: open connections are dropped at once.
        await running.StopAsync(new CancellationToken(canceled: true));
        await running.DisposeAsync();
    }

    private async Task Listen(string urls)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddSingleton<IHostLifetime, BorrowedLifetime>();
        builder
            .WebHost.UseKestrelCore()
            .UseUrls(urls)
            .ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = LargestRequestBytes);
        // Stored before it starts, so that DisposeAsync can reach an application whose start
        // failed.
        application = builder.Build();
        application.UseWebSockets(new WebSocketOptions { KeepAliveInterval = TimeSpan.Zero });
        application.Run(handle);
        await application.StartAsync();
    }

    /// <summary>Leaves Ctrl+C to the process that the server lives in.</summary>
    private sealed class BorrowedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
