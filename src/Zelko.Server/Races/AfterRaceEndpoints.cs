/*
 * Answers three requests that follow a race: a page of past races as display text, a report
 * against another racer, and an upload. Map enters the handlers in the AfterLogin table, and each
 * returns an object whose property names are the keys of the reply. History and Report both rest
 * on the rows that RaceHistory keeps.
 */
namespace Zelko.Server.Races;

/// <summary>What follows a race: its line in the history, reports of other racers, and the driven line.</summary>
internal sealed class AfterRaceEndpoints(Database database, RaceHistory history, Uploads uploads) : IEndpoints
{
    public void Map(Routes routes)
    {
        routes.AfterLogin["get_racehistory"] = History;
        routes.AfterLogin["report_player"] = Report;
        routes.AfterLogin["upload_trackpoints"] = Upload;
    }

    private object History(Account account, Form form)
    {
        var page = Page.Of(form);
        // A third place reads "3<size=35>RD", and a race without a place reads "TIME OUT". The
        // league follows from the rating stored with the race, so it is the league held then.
        return page.Answer("data", history.Newest(account.Id, page), race => new
        {
            pos = race.Place is { } place
                ? $"{place}<size=35>{place switch { 1 => "ST", 2 => "ND", 3 => "RD", _ => "TH" }}"
                : "TIME OUT",
            mode = race.Mode,
            map = MapUnits.Get(race.MapId).DisplayName,
            rr = $"+{race.RatingGain}",
            league_id = Leagues.For(race.Rating).Id,
            earned_ut = $"+{race.Coins:N0}",
            earned_rr = $"+{race.Points:N0}",
            r_date = race.At.DateText,
            r_time = race.At.ClockText,
        });
    }

    /// <summary>The client's race id may be stale, so the token alone says which race is meant.</summary>
    private object Report(Account account, Form form)
    {
        // RaceShared must find a race before the report is stored, so an unknown token, or the
        // account's own, is refused and leaves no row.
        var report = form.Json<Dictionary<string, string?>>("report");
        var token = report.GetValueOrDefault("token") ?? "";
        var raceId = history.RaceShared(account.Id, token)
            ?? throw new RefusedException("You have not raced this player.");
        var (kind, message) = (report.GetValueOrDefault("type") ?? "", report.GetValueOrDefault("msg") ?? "");
        database.Execute($"INSERT OR IGNORE INTO reports VALUES ({account.Id}, {token}, {raceId}, {kind}, {message})");
        return new { msg = "Thank you. Your report has been filed." };
    }

    private object Upload(Account account, Form form)
    {
        uploads.Keep(account, form);
        return new { };
    }
}
