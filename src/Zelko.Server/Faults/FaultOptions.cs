namespace Zelko.Server.Faults;

/// <summary>Switches with which tests and tools make a running server misbehave.</summary>
public sealed class FaultOptions
{
    /// <summary>A count for <see cref="Inject"/> that lasts until <see cref="Clear"/>.</summary>
    public const int Always = int.MaxValue;

    private readonly Lock gate = new();
    private readonly List<Injection> injections = [];

    /// <summary>Drops every new request and socket, as a stopped server would.</summary>
    public bool Offline { get; set; }

    /// <summary>How long each HTTP request waits on the clock.</summary>
    public TimeSpan Delay { get; set; }

    /// <summary>How long each incoming socket message waits on the clock.</summary>
    public TimeSpan SocketDelay { get; set; }

    public bool ForcedUpdate { get; set; }

    /// <summary>The length of the maintenance to announce, if any.</summary>
    public TimeSpan? Maintenance { get; set; }

    /// <summary>Turns devices away until they have asked to be admitted.</summary>
    public bool WhitelistOnly { get; set; }

    /// <summary>Names servers on another machine that would be reached without encryption.</summary>
    public bool UnencryptedServers { get; set; }

    /// <summary>Spoils the next requests whose path contains a text: an endpoint, part of a file name, or "" for all.</summary>
    public void Inject(string pathPart, Fault fault, int times = 1)
    {
        lock (gate)
            injections.Add(new Injection(pathPart, fault) { Left = times });
    }

    public void Clear()
    {
        lock (gate)
            injections.Clear();
        Offline = ForcedUpdate = WhitelistOnly = UnencryptedServers = false;
        Delay = SocketDelay = TimeSpan.Zero;
        Maintenance = null;
    }

    internal Fault? Take(string path)
    {
        if (Offline)
            return Fault.Dropped;
        lock (gate)
        {
            var injection = injections.Find(each =>
                each.Left > 0 && path.Contains(each.PathPart, StringComparison.Ordinal)
            );
            injection?.Left -= 1;
            return injection?.Fault;
        }
    }

    private sealed record Injection(string PathPart, Fault Fault)
    {
        public int Left { get; set; }
    }
}
