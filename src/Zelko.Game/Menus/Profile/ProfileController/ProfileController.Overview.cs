/*
 * Fills the profile's first tab. ShowHeader reads the stored profile, so it can run before the
 * server answers; the other methods take their parts of the answer from OnProfile. ShowSeasonEnd
 * may start a countdown, whose key in timerKey lets the next answer or Hide remove it.
 */
namespace Zelko.Game.Menus;

// The first tab: who the player is, how they race, and where they stand in the season.
public sealed partial class ProfileController
{
    private const string SeasonEnds = "SEASON ENDS IN ";
    private const int SecondsInHour = 3600;

    private string timerKey = "";

    public required IReadOnlyList<Label> nickNameTexts { get; init; }
    public required Label levelText { get; init; }
    public required Label xpText { get; init; }
    public required Slider xpBar { get; init; }
    public required KeyedPicture avatarPicture { get; init; }
    public required Image unitBadge { get; init; }
    public required Label racesWonText { get; init; }
    public required Label streakText { get; init; }
    public required Label winRatioText { get; init; }
    public required Label mapsOwnedText { get; init; }
    public required Label carsOwnedText { get; init; }
    public required Label garagesText { get; init; }
    public required KeyedPicture leaguePicture { get; init; }
    public required Label ratingText { get; init; }
    public required Label highestLeagueText { get; init; }
    public required Node seasonEndLine { get; init; }
    public required Label seasonEndText { get; init; }

    /// <summary>
    /// OnProfile does not call this itself; besides Show, the profile change event runs it.
    /// </summary>
    private void ShowHeader()
    {
        var profile = Player.profileDetails;
        foreach (var text in nickNameTexts)
            text.Value = profile.nickname;
        levelText.Value = $"LEVEL {profile.xp_level}";
        xpText.Value = profile.d_xp;
        xpBar.Value = profile.p_p;
        avatarPicture.Show(profile.profilePicKey);
    }

    private void PlayerProfileScreen_UIUpdate(string o_unit, Stats stats, Owned owned)
    {
        (unitBadge.Texture, unitBadge.Active) = (Game.CarBadge(o_unit == "Y"), true);
        racesWonText.Value = stats.w;
        streakText.Value = $"{stats.s}";
        winRatioText.Value = $"{stats.r}%";
        mapsOwnedText.Value = $"{owned.m}";
        carsOwnedText.Value = $"{owned.c}";
        garagesText.Value = owned.grg_unlocked;
    }

    private void ShowLeague(CLeague league)
    {
        ratingText.Value = league.rr;
        highestLeagueText.Value = league.h_l_name;
        leaguePicture.Show($"League_{league.c_l}");

        var badge = leaguePicture.Node;
        // Each answer comes through here, so the old pulse is ended and the size restored first;
        // otherwise pulses would overlap and start from a shrunken badge.
        badge.KillTweens();
        badge.LocalScale = Vector3.One;
        badge.ScaleTo(0.86f, 0.8f).Looping(LoopMode.Yoyo, 12);
    }

    private void ShowSeasonEnd(Season current)
    {
        // Comes before the early returns, or an old countdown would keep overwriting a text given
        // in days.
        EventTimer.instance.RemoveEvent(timerKey);
        seasonEndLine.Active = current.canShowSeasonTime == "Y";
        if (!seasonEndLine.Active)
            return;

        var time = current.s_expiry.t;
        // Days are shown as a fixed text without a timer: 5 gives "SEASON ENDS IN 5 DAYS".
        if (current.s_expiry.i_d == "Y")
        {
            seasonEndText.Value = $"{SeasonEnds}{time} DAYS";
            return;
        }

        // Chosen once from the starting time. 5400 seconds keeps hours and minutes even in its
        // last hour, while exactly 3600 uses minutes and seconds.
        Func<int, string> format = time > SecondsInHour ? TimeText.HoursMinutes : TimeText.MinutesSeconds;
        // The key changes with the season's name and time, so it has to be kept for the removal.
        timerKey = $"{TimerEventType.ProfileScreenSeasonTimer}{current.s_name}{time}";
        EventTimer.instance.RegisterForTimer(
            timerKey,
            time,
            left => seasonEndText.Value = SeasonEnds + format(left),
            ProfileDetailsAPI
        );
    }
}
