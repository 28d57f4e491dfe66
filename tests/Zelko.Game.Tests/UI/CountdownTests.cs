/*
 * Checks the order in which a countdown timer calls back, and two ways of writing a duration. The
 * clock moves only when the test advances it, so what each tick tells can be compared word for
 * word.
 */
using Microsoft.Extensions.Time.Testing;

namespace Zelko.Game.Tests.UI;

public sealed class CountdownTests
{
    [Fact]
    public void CountdownsThatEndTogetherAreToldOneSecondApart()
    {
        var time = new FakeTimeProvider();
        using var runtime = new Runtime(time, 1, entry => Assert.Null(entry.Exception));
        var timer = Stage.Spawn(new Node("Timer")).Add(new EventTimer());
        List<string> told = [];
        time.Advance(TimeSpan.FromSeconds(0.5));
        timer.RegisterForTimer(
            "a",
            3,
            left => told.Add($"a{left}"),
            () =>
            {
                told.Add("a ends");
                timer.RemoveEvent("a");
            }
        );
        timer.RegisterForTimer("b", 3, null, () => told.Add("b ends"));

        // The ticks come 1.01, 2.02, 3.03 and 4.04 s after registration. Both countdowns of 3 s
        // are over at the third tick, yet only a ends there and b waits for the fourth.
        for (var second = 0; second < 4; second++)
        {
            time.Advance(TimeSpan.FromSeconds(1.01));
            runtime.Tick();
            told.Add("|");
        }

        Assert.Equal("a2 a1 | a0 | a ends | b ends |", string.Join(' ', told));
        Assert.Equal(0, timer.ExpiryTime("b"));
    }

    [Fact]
    public void OnlyTheTotalFormKeepsWholeDays()
    {
        // That is 90061 s: one form writes 25 hours, while the other drops the full day and starts
        // again at 1.
        const int Seconds = 25 * 3600 + 61;
        Assert.Equal("25h:01m:01s", TimeText.TotalHoursMinutesSeconds(Seconds));
        Assert.Equal("01:01:01", TimeText.Clock(Seconds));
    }
}
