using System.Text.Json.Nodes;

namespace Zelko.Server.Races;

/// <summary>
/// Everything that the race rooms need of accounts: who may race, the fees, and the results that wait for players.
/// </summary>
internal sealed class RaceDesk(
    Database database,
    Calendar calendar,
    Sessions sessions,
    Fleet fleet,
    Wallet wallet,
    Rivals rivals,
    RaceSettlement settlement
)
{
    public static string CarGone(Car replacement) =>
        $"That car is no longer yours to race. Continue with your {replacement.Unit.Name}?";

    public Account? Authenticate(string? token) => sessions.AccountOf(token ?? "");

    /// <summary>The car to offer instead when the wanted one cannot race; none when it can.</summary>
    public Car? ReplacementFor(Account account, int unitId) =>
        fleet.Find(account.Id, unitId) is { CanRace: true } ? null : fleet.Racing(account.Id);

    /// <summary>Checks the pot or tournament, the car and the balance, and takes nothing yet.</summary>
    /// <exception cref="RefusedException">With the text to show.</exception>
    public RaceEntry Admit(Account account, int unitId, int potId, int? eventId)
    {
        if (eventId is { } id && id != Competition.At(CompetitionKind.Tournament, calendar.Now).Id)
            throw new RefusedException("This tournament is not running.");
        var pot = eventId is null ? Pot.Find(potId) ?? throw new RefusedException("There is no such pot.") : Pot.Free;
        if (fleet.Find(account.Id, unitId) is not { CanRace: true } car)
            throw new RefusedException("That car is not yours to race.");
        if (car.Charge(calendar.Now) <= 0)
            throw new RefusedException("This car's battery is flat. Give it a few minutes, or take another car.");
        if (wallet.Balance(account.Id) < pot.Fee)
            throw new RefusedException($"You need {pot.Fee.AsCoins} to enter this pot.");
        return new RaceEntry(account, car, pot, eventId);
    }

    /// <summary>Rivals for the empty seats of a player's race.</summary>
    public List<RaceEntry> RivalsFor(RaceEntry player, int count) =>
        [.. rivals.Pick(count).Select(rival => player with { Account = rival, Car = fleet.Racing(rival.Id) })];

    /// <summary>Takes a player's fee at the match, once. False when the coins have been spent meanwhile.</summary>
    public bool TryStake(string raceId, RaceEntry entry)
    {
        try
        {
            database.Transact(() =>
            {
                wallet.Book(entry.Account.Id, -entry.Pot.Fee, $"fee {raceId}");
                database.Save(
                    "stakes",
                    new Stake(raceId, entry.Account.Id, entry.Car.UnitId, entry.Pot.Id, entry.EventId)
                );
            });
            return true;
        }
        catch (RefusedException)
        {
            return false;
        }
    }

    /// <summary>Gives the fees of a race back, unless it has been settled.</summary>
    public void Void(string raceId) =>
        database.Transact(() =>
        {
            foreach (var stake in database.All<Stake>($"DELETE FROM stakes WHERE race_id = {raceId} RETURNING *"))
                wallet.Book(stake.AccountId, Pot.Find(stake.PotId)?.Fee ?? 0, $"refund {raceId}");
        });

    /// <summary>Rooms do not outlive the server, so whatever is staked when it starts is void.</summary>
    public void VoidInterrupted() => database.All<string>($"SELECT DISTINCT race_id FROM stakes").ForEach(Void);

    /// <summary>Books a staked race, once, and holds each player's result until <see cref="TakeResult"/>.</summary>
    public void Settle(string raceId, MapUnit map, IReadOnlyList<RacerOutcome> racers) =>
        database.Transact(() =>
        {
            if (database.Execute($"DELETE FROM stakes WHERE race_id = {raceId}") == 0)
                return;
            foreach (var (entry, result) in settlement.Book(raceId, map, racers))
                database.Execute(
                    $"REPLACE INTO held_results VALUES ({entry.Account.Id}, {entry.EventId is not null}, {result.ToJsonString()})"
                );
        });

    /// <summary>The whole argument of the final-result event for one player, handed out once.</summary>
    public JsonNode? TakeResult(long accountId) =>
        JsonNode.Parse(
            database.First<string>($"DELETE FROM held_results WHERE account_id = {accountId} RETURNING result")
                ?? "null"
        );

    /// <summary>The race that a player has yet to see the end of: 0 none, 1 a pot race, 2 a tournament race.</summary>
    public int LastSession(long accountId) =>
        database.First<int>(
            $"""
            SELECT 1 + (event_id IS NOT NULL) FROM stakes WHERE account_id = {accountId}
            UNION ALL SELECT 1 + is_tournament FROM held_results WHERE account_id = {accountId}
            """
        );

    private sealed record Stake(string RaceId, long AccountId, int UnitId, int PotId, int? EventId);
}
