namespace Zelko.Server.Hosting;

/// <summary>How often one account or one address may do a thing, within a span of time.</summary>
internal readonly record struct Allowance(string Action, int Most, TimeSpan Per)
{
    public static Allowance PerHour(string action, int most) => new(action, most, TimeSpan.FromHours(1));

    public static Allowance PerDay(string action, int most) => new(action, most, TimeSpan.FromDays(1));

    /// <summary>Whom an account's allowance is counted for.</summary>
    public static string Of(Account account) => $"account {account.Id}";
}

/// <summary>
/// Counts what each account and each address has done lately, so that none of them can fill the disk or the
/// server's time. It lives in memory and is used in the loop's turn; a restart forgets it.
/// </summary>
internal sealed class Allowances(Calendar calendar)
{
    /// <summary>The refusal's text, for every limit.</summary>
    public const string TooOften = "You are doing that too often. Please try again later.";

    private const int SweepEvery = 1_024;

    private readonly Dictionary<(string Action, string Who), Queue<DateTimeOffset>> recent = [];
    private int sinceSweep;

    /// <summary>Counts an action against each allowance of the one who asks, or refuses it, uncounted, when any is used up.</summary>
    public void Take(params (Allowance Allowance, string Who)[] askers)
    {
        var now = calendar.Now;
        var times = askers.Select(asker => Times(asker.Allowance, asker.Who, now)).ToList();
        if (times.Zip(askers).Any(pair => pair.First.Count >= pair.Second.Allowance.Most))
            throw new RefusedException(TooOften);
        foreach (var each in times)
            each.Enqueue(now);
        if (++sinceSweep >= SweepEvery)
            Sweep(now);
    }

    private Queue<DateTimeOffset> Times(Allowance allowance, string who, DateTimeOffset now)
    {
        if (!recent.TryGetValue((allowance.Action, who), out var times))
            recent[(allowance.Action, who)] = times = new Queue<DateTimeOffset>();
        while (times.TryPeek(out var oldest) && oldest <= now - allowance.Per)
            times.Dequeue();
        return times;
    }

    /// <summary>Forgets those who have done nothing for a day, so that a stream of new addresses cannot fill memory.</summary>
    private void Sweep(DateTimeOffset now)
    {
        sinceSweep = 0;
        foreach (var (key, times) in recent.Where(pair => pair.Value.LastOrDefault() <= now.AddDays(-1)).ToList())
            recent.Remove(key);
    }
}
