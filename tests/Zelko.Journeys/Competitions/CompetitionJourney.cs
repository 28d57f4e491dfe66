namespace Zelko.Journeys.Competitions;

/// <summary>The steps that the journeys through tournaments, boards and reward lists share.</summary>
public abstract class CompetitionJourney : Journey
{
    /// <summary>From the launch to the end of the day, and of the running tournament.</summary>
    protected static readonly TimeSpan RestOfDay = TimeSpan.FromHours(10);

    /// <summary>Clicks each caption, and lets what it opens come to rest.</summary>
    protected void Visit(params string[] captions)
    {
        foreach (var caption in captions)
        {
            Play.Click(caption);
            Play.Wait(1.5f);
        }
    }

    protected void Pass(TimeSpan time)
    {
        Play.Time.Advance(time);
        Play.Wait(4f);
    }

    protected static List<T> Shown<T>()
        where T : Component => Screens.screensHolder.AllInTree<T>(includeInactive: false);

    /// <summary>Scrolls the list on screen until no further page comes.</summary>
    protected PaginatedResueScrollList ScrollToEnd()
    {
        var list = Play.WaitFor<PaginatedResueScrollList>();
        Play.WaitUntil(() =>
        {
            Play.Scroll(list.Widget, -5f);
            return !list.CanLoadRightOrBottom;
        });
        Play.Wait(0.5f);
        return list;
    }
}
