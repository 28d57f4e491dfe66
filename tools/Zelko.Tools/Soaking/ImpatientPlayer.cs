namespace Zelko.Tools.Soaking;

/// <summary>Clicks whatever can be clicked, often twice, and never waits for an animation to end.</summary>
internal sealed class ImpatientPlayer
{
    private const int MovesRemembered = 40;

    /// <summary>The longest time-out of a request, after which the game has given up on it.</summary>
    private const float AnswersHeldSeconds = 60f;

    /// <summary>A race goes on for its time limit at most, and then for the absent player's grace.</summary>
    private const float RaceLeftSeconds = 15 * 60f;

    private static readonly Key[] DrivingKeys =
    [
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.Space,
        Key.H,
        Key.R,
        Key.Q,
        Key.C,
        Key.Enter,
    ];
    private static readonly Vector2[] WindowSizes =
    [
        new(1280, 720),
        new(1024, 768),
        new(2560, 1080),
        new(1920, 1080),
        new(640, 480),
    ];
    private static readonly string[] Words =
    [
        "Speedy",
        "VELOCITY",
        "VROOMS",
        "<color=red>x",
        "名前 ’…",
        "a long remark about the game",
        "'; --",
    ];

    private readonly Playthrough play;
    private readonly Dice dice;
    private readonly (float Weight, Action Make)[] moves;
    private readonly Queue<string> lastMoves = [];
    private int accounts;

    public ImpatientPlayer(Playthrough play, Dice dice)
    {
        (this.play, this.dice) = (play, dice);
        moves =
        [
            (60, () => Click(1)),
            (12, () => Click(2)),
            (8, () => Hold(Key.Escape, 0f)),
            (8, Drag),
            (4, Scroll),
            (4, () => play.Type(dice.Pick(Words))),
            (3, () => Hold(dice.Pick(DrivingKeys), dice.Range(0f, 1.5f))),
            (1, () => Display.Size = dice.Pick(WindowSizes)),
        ];
    }

    public IEnumerable<string> LastMoves => lastMoves;
    public HashSet<ScreenName> Visited { get; } = [];

    public void Move()
    {
        Visited.Add(play.Screen);
        if (play.Runtime.WantsToQuit)
            play.Relaunch();
        else if (play.Screen == ScreenName.LoginScreen && dice.Chance(0.1f))
            LogIn();
        else if (play.Status == GameStatus.Race && dice.Chance(0.5f))
            Drive();
        else
            MakeAnyMove();

        play.Wait(dice.Chance(0.4f) ? dice.Range(0.02f, 0.3f) : dice.Range(0.5f, 1.2f));
    }

    /// <summary>
    /// Starts the game afresh and waits on the dashboard, once nothing can change the player's coins behind its back: the
    /// answers that the server still holds are in, and a race left behind has been decided without the player.
    /// </summary>
    public void GoHome()
    {
        play.WaitUntil(() => play.Server.Activity.RequestsParked == 0, AnswersHeldSeconds, "the answers still held");
        play.Relaunch();
        var email = GameDataManager.instance.EmailId;
        if (play.Server.HasRaceUndecided(email))
        {
            play.WaitUntil(() => !play.Server.HasRaceUndecided(email), RaceLeftSeconds, "the race left behind");
            play.Relaunch();
        }

        play.WaitUntil(() =>
            PopupManager.instance.isActive || play.Screen is ScreenName.MainMenu or ScreenName.LoginScreen
        );
        if (play.Screen != ScreenName.MainMenu)
            LogIn();
        play.Wait(2f);
    }

    private void MakeAnyMove()
    {
        var draw = dice.Range(0f, moves.Sum(move => move.Weight));
        moves.First(move => (draw -= move.Weight) < 0f).Make();
    }

    private void Remember(string what)
    {
        lastMoves.Enqueue($"{Clock.RealTime:F1} s, {play.Screen}, {play.Status}{Overlays()}: {what}");
        while (lastMoves.Count > MovesRemembered)
            lastMoves.Dequeue();
    }

    /// <summary>What covers the screen: a popup's message and buttons, and whether a loading overlay is up.</summary>
    private static string Overlays()
    {
        var popup = Singleton<PopupManager>.Current is { isActive: true } shown
            ? $", popup \"{shown.msgText.Value}\" {shown.yesButtonText.Value} {shown.noButtonText.Value}".TrimEnd()
            : "";
        return Singleton<ScreensManager>.Current is { isLoadingOpened: true } ? $"{popup}, loading" : popup;
    }

    /// <summary>Login codes are rationed, so after a logout a new player takes over.</summary>
    private void LogIn()
    {
        play.Server.Faults.Clear();
        GameDataManager.instance.ClearAllData();
        play.Relaunch();
        play.SignUp($"Soaker{(char)('a' + accounts / 26)}{(char)('a' + accounts++ % 26)}");
    }

    private void Drive()
    {
        Remember("drive");
        play.Autopilot = true;
        play.Wait(dice.Range(2f, 14f));
        GameManager.instance.carControl?.inputAIControlled = false;
    }

    private void Click(int times)
    {
        if (play.Clickable is not { Count: > 0 } controls)
            return;

        var control = dice.Pick(controls);
        var pixel = Canvas.WorldToPixel(control.WorldCenter);
        Remember($"click {control.Path} x{times}");
        for (var click = 0; click < times; click++)
            play.ClickAt(pixel);
    }

    private void Hold(Key key, float seconds)
    {
        Remember($"press {key}");
        play.Hold(seconds, key);
    }

    private void Drag()
    {
        Remember("drag, or click anywhere");
        var from = AnyPixel();
        play.Drag(from, dice.Chance(0.5f) ? from : AnyPixel());
    }

    private void Scroll()
    {
        if (play.Clickable is { Count: > 0 } controls)
            play.Scroll(dice.Pick(controls), dice.Range(-30, 10));
    }

    private Vector2 AnyPixel() => Display.Size * new Vector2(dice.Next(), dice.Next());
}
