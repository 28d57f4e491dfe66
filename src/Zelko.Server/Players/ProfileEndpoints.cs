/*
 * Serves the profile popup and saves changes to it. Details reads the career and the owned cars
 * once and derives the statistics, leagues and garage count from them, while Season lays out the
 * league table. Update treats nickname and avatar as separate optional changes, so a form may
 * carry either, both or neither.
 */
namespace Zelko.Server.Players;

/// <summary>The profile popup: statistics, leagues, nickname and avatar.</summary>
internal sealed class ProfileEndpoints(Calendar calendar, AccountBook accounts, Careers careers, Fleet fleet)
    : IEndpoints
{
    /// <summary>
    /// Matters only when the name changes: Update skips an unchanged nickname, so a shorter one
    /// already stored does not stop the player from saving an avatar.
    /// </summary>
    private const int ShortestNewNickname = 4;

    /// <summary>The header that the profile and the dashboard share.</summary>
    public static object Header(Account account, Career career) =>
        new
        {
            nickname = account.Nickname ?? "",
            avatar = account.Avatar,
            xp_level = career.Level,
            p_p = Wire.Percent(career.Xp - career.XpFloor, career.XpCeiling - career.XpFloor),
            d_xp = $"{career.Xp:N0} / {career.XpCeiling:N0} XP",
            can_edit_nickname = (!account.WasRenamed).YesNo,
            nick_name_msg = "A nickname can be changed only once.",
            onboarding = account.NeedsTutorial.YesNo,
        };

    public void Map(Routes routes)
    {
        routes.AfterLogin["get_profiledetails"] = Details;
        routes.AfterLogin["update_profiledetails"] = Update;
    }

    private object Details(Account account, Form form)
    {
        // Header turns the career's XP into progress within the level. With 300 XP the level is 2,
        // which runs from 200 to 600, so the bar shows 100 of 400.
        var (career, cars) = (careers.Of(account.Id), fleet.Owned(account.Id));
        return new
        {
            o_unit = cars.Exists(car => car.IsLicensed).YesNo,
            owned_unit = cars.Select(car => car.UnitId),
            profile_details = Header(account, career),
            stats = new
            {
                w = $"{career.Wins}",
                s = career.Streak,
                r = career.WinPercent,
            },
            owned = new
            {
                m = MapUnits.All.Count,
                c = cars.Count,
                r = 0,
                grg_unlocked = $"{career.GarageSets}/{MapUnits.GarageSets}",
            },
            c_league = new
            {
                rr = $"{career.Rating:N0} RR",
                c_l = career.League.Id,
                h_l_name = Leagues.For(career.BestRating).Name,
            },
            season = Season(),
        };
    }

    /// <summary>
    /// Grouping keeps the order of Leagues.All, both for the families and for the levels inside
    /// them, so that table decides the order sent to the client.
    /// </summary>
    private object Season() =>
        new
        {
            c_s = "Y",
            s_id = $"{calendar.Season}",
            s_name = $"{calendar.Now:MMMM yyyy}".ToUpperInvariant(),
            s_expiry = new { i_d = calendar.UntilNextSeason.InDays.YesNo, t = calendar.UntilNextSeason.Value },
            leagues = Leagues
                .All.Where(league => !league.IsPremium)
                .GroupBy(
                    league => league.Family,
                    (name, levels) => new { l_name = name, levels = levels.Select(Level) }
                ),
            premium_leagues = PremiumLeagues(),
        };

    /// <summary>The client draws one row for each premium league, but fills them all from the first one's levels.</summary>
    private static IEnumerable<object> PremiumLeagues()
    {
        // The first row must carry every premium league, and each later row starts at its own.
        // Leagues A, B and C give the lists A B C, then B C, then C.
        var premium = Leagues.All.Where(league => league.IsPremium).ToList();
        return premium.Select(
            (league, index) => new { l_name = league.Name, levels = premium.Skip(index).Select(Level) }
        );
    }

    private static object Level(League league) => new { id = league.Id, d_rr = $"{league.Rating:N0}+ RR" };

    /// <summary>Refusals go out as errors, which the client shows whatever its screen does.</summary>
    private object Update(Account account, Form form)
    {
        try
        {
            // Trimming comes before the comparison, so added spaces do not use up the one rename.
            // The comparison is case-sensitive, so a change of case alone does count.
            if (form.OptionalText("nickname")?.Trim() is { } nickname && nickname != account.Nickname)
            {
                if (account.WasRenamed)
                    throw new RefusedException("You have already changed your nickname once.");
                accounts.Name(account, nickname, ShortestNewNickname);
            }
            if (form.OptionalNumber("avatar") is { } avatar)
            {
                if (!fleet.Owned(account.Id).Exists(car => car.UnitId == avatar))
                    throw new RefusedException("Your avatar must be a car that you own.");
                accounts.SetAvatar(account.Id, avatar);
            }
            return new { msg = "Your profile has been saved." };
        }
        catch (RefusedException refusal)
        {
            // This also covers refusals raised inside AccountBook. The message is kept and only
            // the status is set; other exceptions pass through untouched.
            throw new RefusedException(refusal.Message) { Status = "E" };
        }
    }
}
