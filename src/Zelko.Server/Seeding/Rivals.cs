/*
 * Keeps a fixed cast of computer-run accounts, told apart from players by having no email. Seed
 * creates them once, each with a car, an avatar and a career; All and Pick then read them from the
 * database. Seeding draws from its own fixed sequence, whereas Pick shuffles with the random
 * source passed in.
 */
namespace Zelko.Server.Seeding;

/// <summary>The drivers who stand in for other players: they fill empty seats, name the bots and people the boards.</summary>
internal sealed class Rivals(
    Database database,
    Calendar calendar,
    Random random,
    AccountBook accounts,
    Fleet fleet,
    Careers careers
)
{
    /// <summary>The rival whose referral code every new player is told.</summary>
    public const string FriendName = "Nova Drift";
    public const string FriendCode = "VROOMS";

    // csharpier-ignore
    private static readonly string[] Names =
    [
        FriendName, "ApexAnnie", "Turbo Teo", "Kerb Kid", "Mira Volt", "Slipstream", "Big Block Bo", "Juno Redline",
        "Hairpin Hana", "DustDevil", "Lazlo Late", "Pia Pitlane", "Night Owl", "Rex Torque", "Suki Sideways",
        "Camber Cam", "Ollie Octane", "Zara Zoom", "Chicane Chi", "Diesel Dot", "Flatout Finn", "Gia Gearbox",
        "Ivo Ignition", "Lockup Lou",
    ];

    /// <summary>
    /// Ordering by id keeps positions stable for callers such as DemoAccount, which takes rivals by
    /// position.
    /// </summary>
    public List<Account> All() => database.All<Account>($"SELECT * FROM accounts WHERE email IS NULL ORDER BY id");

    /// <summary>
    /// Returns distinct rivals, and fewer than asked for when there are not enough.
    /// </summary>
    public List<Account> Pick(int count)
    {
        var rivals = All().ToArray();
        random.Shuffle(rivals);
        return [.. rivals.Take(count)];
    }

    public void Seed()
    {
        // One existing rival is enough to skip seeding, so a name added to the list reaches only a
        // database without rivals.
        if (All().Count > 0)
            return;
        var chance = new Random(Names.Length);
        foreach (var (index, name) in Names.Index())
        {
            var rival = accounts.Add(null, name, name == FriendName ? FriendCode : null);
            var level = chance.Next(1, 13);
            // Steps through the roster and wraps at its end, so neighbours in the list drive
            // different units.
            var unit = CarRoster.All[(index + 1) % CarRoster.All.Count];
            var car = new Car(rival.Id, unit.Id, Plate: name.ToUpperInvariant(), Level: level, Xp: Car.XpAt(level));
            fleet.Save(car);
            fleet.Choose(car);
            accounts.SetAvatar(rival.Id, unit.Id);

            var races = chance.Next(8, 220);
            var rating = races * chance.Next(10, 20);
            // Wins are 10 to 35 percent of the races, rounded down: 50 races at 25 percent give
            // 12.
            careers.Save(
                new Career(
                    rival.Id,
                    calendar.Season,
                    races * 80,
                    rating,
                    rating,
                    races,
                    Wins: races * chance.Next(10, 36) / 100
                )
            );
        }
    }
}
