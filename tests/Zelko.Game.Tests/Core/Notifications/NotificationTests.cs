using Zelko.Harness;

namespace Zelko.Game.Tests.Core;

public sealed class NotificationTests : IDisposable
{
    private readonly Playthrough play = Playthrough.Launch(
        new()
        {
            StartTime = new(2026, 4, 30, 20, 30, 0, TimeSpan.Zero),
            FirstScene = () =>
                new Scene(
                    "Notifications",
                    new Node("Game").With(Activator.CreateInstance<GameManager>()),
                    new Node("Data").With(new GameDataManager()),
                    new Node("BackEnd").With(new PushAnalyticsInit()),
                    new Node("Push").With(new PushNotificationController()),
                    new Node("Reminders").With(new LocalNotificationController())
                ),
        }
    );

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData("""{"dataString":"{\"data\":4}"}""", ScreenName.Garage_CarSelection)]
    [InlineData("""{"dataString":{"title":"Sale","data":0}}""", ScreenName.ShopPopUp)]
    [InlineData("""{"dataString":{"data":8}}""", ScreenName.None)]
    [InlineData("""{"dataString":{"data":-1}}""", ScreenName.None)]
    [InlineData("""{"dataString":"junk"}""", ScreenName.None)]
    [InlineData("""{"other":"{}"}""", ScreenName.None)]
    public void AMessageSetsItsDeepLinkForOneLaunch(string message, ScreenName expected)
    {
        var path = DataFiles.PathOf(DesktopPushService.MessageFile);
        Relaunch(() => File.WriteAllText(path, message));
        Assert.Equal(expected, ScreensManager.deepLinkScreen);

        Relaunch();
        Assert.Equal(ScreenName.None, ScreensManager.deepLinkScreen);
    }

    [Fact]
    public void OnlyANewTokenNeedsAnotherUpload()
    {
        play.Tick(5);
        Assert.NotEmpty(GameDataManager.instance.playerData._pushToken);
        Preferences.SetString(PreferenceKeys.PushTokenSent, "Y");
        Relaunch();
        Assert.True(Preferences.Has(PreferenceKeys.PushTokenSent));

        PushNotificationController.instance.OnTokenReceived("another");
        Assert.False(Preferences.Has(PreferenceKeys.PushTokenSent));
    }

    [Fact]
    public void EachLaunchMovesTheSameThreeRemindersAhead()
    {
        play.Tick(5);
        Assert.Equal([(1, May(2)), (2, May(4)), (3, May(6))], Scheduled());

        Relaunch(() => play.Time.Advance(TimeSpan.FromDays(3)));
        Assert.Equal([(1, May(5)), (2, May(7)), (3, May(9))], Scheduled());

        var schedule = DataFiles.PathOf(ReminderFile.FileName);
        Relaunch(() => File.WriteAllText(schedule, "damaged"));
        Assert.Equal([(1, May(5)), (2, May(7)), (3, May(9))], Scheduled());

        static IEnumerable<(int, DateTime)> Scheduled() =>
            new ReminderFile().Reminders.Select(each => (each.Key, each.Value.FireTime)).Order();
    }

    [Theory]
    [InlineData(0, DataFiles.SaveStep.DraftCreated)]
    [InlineData(0, DataFiles.SaveStep.DraftOnDisk)]
    [InlineData(1, DataFiles.SaveStep.DraftWritten)]
    public void ADiskErrorWhileTheRemindersAreSavedKeepsAllOfTheNewOnesOrNone(int failingSave, DataFiles.SaveStep step)
    {
        play.Tick(5);
        var saves = 0;
        DataFiles.WatchSteps = (path, done) =>
        {
            if (
                path.EndsWith(ReminderFile.FileName, StringComparison.Ordinal)
                && done == step
                && saves++ == failingSave
            )
                throw new IOException("The disk is full.");
        };
        Relaunch(() => play.Time.Advance(TimeSpan.FromDays(3)));
        DataFiles.WatchSteps = null;

        Assert.Contains(string.Join(" ", Scheduled()), new[] { Days(2, 4, 6), Days(5, 7, 9) });
        Assert.Equal(
            Enumerable.Range(1, 3),
            Enumerable.Range(0, 3).Select(PreferenceKeys.Reminder).Select(key => Preferences.GetInt(key))
        );

        static string Days(params int[] days) => string.Join(" ", days.Select(May));
    }

    [Fact]
    public void AnalyticsEventsAreWrittenOnceTheBackEndIsReady()
    {
        GameManager.instance.AnalyticsLogEvent("early", "screen", "login");
        play.Tick(5);
        GameManager.instance.AnalyticsLogEvent("race_start", "mode", "training");
        Assert.Contains("race_start", Assert.Single(File.ReadAllLines(DataFiles.PathOf(AnalyticsFile.FileName))));
    }

    private static DateTime May(int day) => new(2026, 5, day, 19, 0, 0);

    private static DateTime[] Scheduled() =>
        [.. new ReminderFile().Reminders.OrderBy(each => each.Key).Select(each => each.Value.FireTime)];

    private void Relaunch(Action? whileClosed = null)
    {
        play.Relaunch(whileClosed);
        play.Tick(5);
    }
}
