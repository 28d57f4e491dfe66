using Zelko.Server;
using Zelko.Server.Faults;

namespace Zelko.Tools.Soaking;

/// <summary>Now and then makes the server slow, wrong or unreachable.</summary>
internal sealed class Saboteur(LocalServer server, Dice dice)
{
    private const float SpoiltRequestChance = 0.03f;
    private const float CutChance = 0.004f;
    private const float PaceChangeChance = 0.02f;

    /// <summary>A rejected login ends the visit, so it has its own small share.</summary>
    private const float RejectedLoginShare = 0.03f;

    /// <summary>An altered byte can turn one valid answer into another, which no client can notice.</summary>
    private static readonly Fault[] Faults =
    [
        .. Enum.GetValues<Fault>().Except([Fault.RejectedLogin, Fault.AlteredBody]),
    ];

    public void Meddle()
    {
        if (dice.Chance(SpoiltRequestChance))
            server.Faults.Inject("/", dice.Chance(RejectedLoginShare) ? Fault.RejectedLogin : dice.Pick(Faults));
        if (dice.Chance(CutChance))
            server.CutSockets(TimeSpan.FromSeconds(dice.Range(1f, 20f)));
        if (dice.Chance(PaceChangeChance))
            server.Faults.Delay = TimeSpan.FromSeconds(dice.Chance(0.3f) ? dice.Range(0.1f, 3f) : 0f);
    }

    public void Desist()
    {
        server.Faults.Clear();
        server.Faults.Delay = TimeSpan.Zero;
    }
}
