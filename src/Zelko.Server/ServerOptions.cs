namespace Zelko.Server;

/// <summary>Everything that is decided before a <see cref="LocalServer"/> starts.</summary>
public sealed record ServerOptions
{
    /// <summary>The key a game sends until its settings name another.</summary>
    public const string DefaultApiKey = "ZelkoLocalApiKey";

    /// <summary>A value for <see cref="Urls"/> that takes whichever loopback port is free.</summary>
    public const string AnyLoopbackPort = "http://127.0.0.1:0";

    /// <summary>Holds the database, the mail outbox and uploads; created when missing.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The baked <c>served</c> folder, whose files are served from the root address.</summary>
    public string? ContentDirectory { get; init; }

    /// <summary>Addresses to listen on, separated by semicolons. None: the loopback port of the last run.</summary>
    public string? Urls { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Seeds everything left to chance in the game. Tokens and login codes never depend on it.</summary>
    public int Seed { get; init; } = Environment.TickCount;

    public string ApiKey { get; init; } = DefaultApiKey;

    /// <summary>What stands before the pot in a race connection's handshake.</summary>
    public string PotPrefix { get; init; } = "zk";

    public string PotSuffix { get; init; } = "rp";

    /// <summary>Whether a new account is led through the tutorial race.</summary>
    public bool Tutorial { get; init; }

    /// <summary>Whether a new account is offered a second car.</summary>
    public bool CarOffer { get; init; }

    /// <summary>Whether clients are asked to upload the lines they drove online.</summary>
    public bool CollectTrackPoints { get; init; }

    /// <summary>Called on a server thread for each mail put in the outbox.</summary>
    public Action<OutgoingMail>? MailArrived { get; init; }

    /// <summary>Called on a server thread for each exception the server survived.</summary>
    public Action<Exception> Failed { get; init; } = Console.Error.WriteLine;

    /// <summary>Takes the Socket.IO connections in place of the race rooms.</summary>
    public ISocketHandler? SocketHandler { get; init; }
}
