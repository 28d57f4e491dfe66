/*
 * Builds the container from which the server takes its parts. Options, loop and random source go
 * in as finished objects; the listed types go in as singletons that the container creates when
 * they are first asked for, filling their constructors from the same container. Endpoint classes
 * are found by reflection instead of being listed. A new part therefore needs an entry in the
 * list, or its consumers cannot be resolved.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Zelko.Server.Hosting;

/// <summary>What a server is made of: one of each part, handed to the others through their constructors.</summary>
internal static class ServerParts
{
    // csharpier-ignore
    private static readonly Type[] Services =
    [
        typeof(Router), typeof(SocketDoor), typeof(Allowances), typeof(Uploads), typeof(RequestCounter), typeof(ContentFiles), typeof(SocketEndpoint), typeof(ApiDispatcher),
        typeof(FaultOptions), typeof(RaceOverrides), typeof(Database), typeof(Calendar), typeof(StaticVersion),
        typeof(AccountBook), typeof(Sessions), typeof(LoginCodes), typeof(Outbox), typeof(Registration),
        typeof(Referrals), typeof(Careers), typeof(Mailbox), typeof(Wallet), typeof(Rewards), typeof(PrizeWheel),
        typeof(Fleet), typeof(CarRecords), typeof(CarOffers),
        typeof(Venues), typeof(MissionLog), typeof(RaceDesk), typeof(RaceSettlement), typeof(RaceHistory),
        typeof(Standings), typeof(Payouts), typeof(ActivationCodes), typeof(Rivals), typeof(DemoAccount),
        typeof(Matchmaker), typeof(RoomDirectory), typeof(RoomServices), typeof(AdvertPlacement),
    ];

    public static ServiceProvider Assemble(ServerOptions options)
    {
        // The container does not dispose objects that are handed to it ready-made; it disposes
        // only those it creates.
        var parts = new ServiceCollection()
            .AddSingleton(options)
            .AddSingleton(new ServerLoop(options.Time, options.Failed))
            .AddSingleton(new Random(options.Seed));
        foreach (var service in Services)
            parts.AddSingleton(service);
        // Registered under the interface, so a consumer can take them together as a sequence. A
        // new endpoint class joins by implementing IEndpoints.
        foreach (
            var topic in typeof(IEndpoints)
                .Assembly.GetTypes()
                .Where(type => type.IsClass && type.IsAssignableTo(typeof(IEndpoints)))
        )
            parts.AddSingleton(typeof(IEndpoints), topic);
        // A handler from the options takes the place of RaceServer, which is then not registered
        // at all.
        if (options.SocketHandler is { } handler)
            parts.AddSingleton(handler);
        else
            parts.AddSingleton<ISocketHandler, RaceServer>();
        return parts.BuildServiceProvider();
    }
}
