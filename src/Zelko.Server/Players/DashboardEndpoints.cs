/*
 * Builds the landing screen's answer by gathering each part from the service that keeps it. The
 * request also settles which car the player races: Dashboard picks one, hands it to Fleet.Choose
 * and then describes that same car in the answer. Banner adds the tournament found for the present
 * moment.
 */
namespace Zelko.Server.Players;

/// <summary>Everything the landing screen shows, in one answer.</summary>
internal sealed class DashboardEndpoints(
    Calendar calendar,
    StaticVersion version,
    Careers careers,
    Fleet fleet,
    CarRecords records,
    Mailbox mailbox,
    MissionLog missions,
    Rewards rewards,
    PrizeWheel wheel,
    RaceDesk desk
) : IEndpoints
{
    public void Map(Routes routes) => routes.AfterLogin["get_dashboarddetails"] = Dashboard;

    private object Dashboard(Account account, Form form)
    {
        // The client names a unit when it leaves the garage with a car on display that cannot race.
        var left = form.OptionalNumber("unit_id") is { } unitId ? fleet.Find(account.Id, unitId) : null;
        // Only a named car that can race is taken as it is. A missing unit_id, a car that Find
        // does not return and a car that cannot race all lead to Fleet.Racing.
        var car = left is { CanRace: true } ? left : fleet.Racing(account.Id);
        fleet.Choose(car);
        // Only a sold car is reported to the player, with code 0 and a message naming the
        // replacement. Any other swap answers 1 without a message.
        var wasSold = left?.Status == CarStatus.SoldOut;
        return new
        {
            response_code = wasSold ? 0 : 1,
            msg = wasSold ? $"That car has been sold. You are back in your {car.Unit.Name}." : null,
            @static = new
            {
                s = version.Current,
                h = version.Current,
                c = version.Current,
            },
            profile_details = ProfileEndpoints.Header(account, careers.Of(account.Id)),
            alerts = new
            {
                i = mailbox.HasUnread(account.Id).YesNo,
                m = missions.Today(account.Id).Exists(mission => mission.Reward is { IsClaimed: false }).YesNo,
                r = (rewards.Unclaimed(account.Id, RewardKind.Referral).Count > 0).YesNo,
                s = (wheel.SpinsLeft(account.Id) > 0).YesNo,
            },
            selected_car = CarRecords.Selected(car, records.ForGarage(car)),
            u_tour = Banner(form),
            last_session = desk.LastSession(account.Id),
        };
    }

    private object Banner(Form form)
    {
        var tournament = Competition.At(CompetitionKind.Tournament, calendar.Now);
        // Worked out once, so that i_d and r_time describe the same remaining time.
        var left = calendar.Until(tournament.Ends);
        return new
        {
            event_id = tournament.Id,
            race_mode = (int)tournament.Kind,
            t_img = form.Address(tournament.Theme.BannerPath),
            title = tournament.Title,
            t_title = tournament.Title,
            t_status = (int)CompetitionState.Live,
            t_time = new
            {
                i_d = left.InDays.YesNo,
                txt = "ENDS IN",
                r_time = left.Value,
            },
        };
    }
}
