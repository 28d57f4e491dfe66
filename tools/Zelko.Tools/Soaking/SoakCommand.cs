namespace Zelko.Tools.Soaking;

/// <summary>Lets an impatient player loose on a failing server, and checks that the game comes through.</summary>
internal static class SoakCommand
{
    public const string Usage = "soak --seed N --minutes M";

    /// <summary>Bundles that are met late and stay open account for some growth.</summary>
    private const double AllowedGrowthMegabytes = 48;

    /// <summary>How much of the game's log a failure shows, to tell what led to it.</summary>
    private const int LoggedLinesShown = 40;

    public static int Run(string seedText, string minutesText)
    {
        if (!int.TryParse(seedText, out var seed) || !ushort.TryParse(minutesText, out var minutes))
            throw new UsageException("The seed and the minutes are whole numbers.");

        using var play = Playthrough.Launch(new LaunchOptions { Seed = seed });
        var player = new ImpatientPlayer(play, new Dice(seed));
        List<string> failures = [];
        try
        {
            Soak(play, player, new Saboteur(play.Server, new Dice(-seed)), TimeSpan.FromMinutes(minutes), failures);
        }
        catch (PlaythroughException failure)
        {
            failures.Add(
                $"{failure.Message}{(failure.InnerException is { } cause ? $"\n{cause}" : "")}{WhatLedTo(play, player)}"
            );
        }

        failures.ForEach(failure => Console.WriteLine($"FAILED: {failure}"));
        Console.WriteLine($"soak_screens {string.Join(',', player.Visited.Order())}");
        Console.WriteLine($"soak_failures {failures.Count}");
        return failures.Count == 0 ? 0 : 1;
    }

    private static void Soak(
        Playthrough play,
        ImpatientPlayer player,
        Saboteur saboteur,
        TimeSpan length,
        List<string> failures
    )
    {
        play.SignInAsDemo();

        // The first half is the warm-up; memory is compared on the dashboard at the end of each half.
        var megabytes = new double[2];
        for (var half = 0; half < megabytes.Length; half++)
        {
            // The way home can wait minutes for a race left behind, and is no time that the player was kept out.
            var watchdog = new Watchdog(play);
            for (var end = play.Time.GetUtcNow() + length / 2; play.Time.GetUtcNow() < end; )
            {
                saboteur.Meddle();
                player.Move();
                watchdog.Check();
            }

            saboteur.Desist();
            player.GoHome();
            megabytes[half] = GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20);
            var booked = play.Server.LedgerTotal(GameDataManager.instance.EmailId);
            if (play.Balance != booked)
                failures.Add(
                    $"The game shows {play.Balance} coins, and the ledger holds {booked}.{WhatLedTo(play, player)}"
                );
        }

        Console.WriteLine($"soak_memory_mb {megabytes[0]:F0} then {megabytes[1]:F0}");
        if (megabytes[1] - megabytes[0] > AllowedGrowthMegabytes)
            failures.Add("Memory kept growing after the warm-up.");
    }

    /// <summary>The player's last moves and the game's last log lines, to tell what led to a failure.</summary>
    private static string WhatLedTo(Playthrough play, ImpatientPlayer player) =>
        $"\nLast moves:\n  {string.Join("\n  ", player.LastMoves)}\nLast log lines:\n  {string.Join("\n  ", play.Log.TakeLast(LoggedLinesShown).Select(entry => $"{entry.Level}: {entry.Message}"))}";
}
