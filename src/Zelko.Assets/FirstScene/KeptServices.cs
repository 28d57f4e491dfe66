/*
 * Builds the root nodes of the long-lived services and yields them one by one in starting order.
 * The first scene adds them when no GameManager is current, so coming back to it does not make a
 * second set. Most are a bare node round one component; GameManager also brings its canvases and
 * the tutorial.
 */
namespace Zelko.Assets.FirstScene;

/// <summary>The objects that live from launch to exit, in the order in which they start.</summary>
internal static class KeptServices
{
    /// <summary>
    /// Toasts have a canvas of their own so that their order can differ from that of the ping and
    /// download canvas.
    /// </summary>
    private const int StatusOrder = 10;
    private const int ToastOrder = 40;

    /// <summary>
    /// The order of the yields is the order of starting, so a service must stay below those it
    /// needs at its start. The nodes are made while the sequence is read, and reading it twice
    /// would build two sets.
    /// </summary>
    public static IEnumerable<Node> Build()
    {
        yield return GameManager();
        yield return Alone(new ManageScenes());
        yield return Alone(new GameDataManager());
        yield return Alone(new NetworkManager());
        yield return Alone(new ContentManager());
        yield return SoundLibrary.Build();
        yield return Alone(new PushNotificationController());
        yield return Alone(new LocalNotificationController());
        yield return Alone(new PushAnalyticsInit());
        yield return Alone(new EventTimer());
        yield return Alone(new InputController());
        yield return Alone(new MySocketManager());
        yield return Alone(new ADPosterManager { defaultMat = size => AdvertContent.Default((PosterSize)size) });
    }

    /// <summary>
    /// Names the node after the component's runtime class, not after the declared Component.
    /// </summary>
    private static Node Alone(Component service) => new Node(service.GetType().Name).With(service);

    /// <summary>
    /// Builds the parts first, because the same instances go both into the node tree and into the
    /// manager's fields.
    /// </summary>
    private static Node GameManager()
    {
        var download = PreDownloadingLayout.Build();
        // The panel starts inactive; its bar and text are captured on the way for the manager to
        // update.
        var ping = Kit.Slab(Theme.Panel)
            .Named("Ping")
            .At(Anchor.Bottom, 0f, 12f)
            .Sized(152f, 36f)
            .Inactive()
            .Holding(
                Kit.Slab(Color.Green.WithAlpha(0.28f)).Stretched().As(out var pingBar),
                Stack.Row(10f, Kit.Symbol(Icon.Wifi, 18f), Kit.Text(Theme.Figure.Sized(20f), "-").As(out var pingText))
            );
        var canvas = new Canvas("Canvas", StatusOrder, ping, download).With(new ScreenResChecker());

        var toast = Kit.Slab(Theme.Night.WithAlpha(0.94f))
            .Named("Toast")
            .At(Anchor.Bottom, 0f, 176f)
            .Sized(960f, 72f)
            .Inactive()
            .Set(slab => (slab.Border, slab.BorderColor) = (Theme.LineWidth, Theme.Gold))
            .Holding(Kit.Text(Theme.Strong).Stretched((32f, 4f)).Wrapping().As(out var toastText));

        var tutorial = TutorialLayout.Build();
        // A part that is replaced above must be replaced in these fields too, or the manager would
        // hold a node that is not in the tree.
        return new Node("GameManager", canvas, tutorial, new Canvas("Toasts", ToastOrder, toast)).With(
            new GameManager
            {
                isAiControlled = AppSettings.Current.Autopilot,
                preDownloadingScreen = download.Get<PreDownloadingScreen>(),
                wiseListTemplate = WhiteListLayout.Build,
                canvas = canvas,
                _OnBoarding_GO = tutorial,
                toastBGObj = toast,
                toastMsgText = toastText,
                pingBgObj = ping,
                pingImage = pingBar,
                pingValueText = pingText,
            }
        );
    }
}
