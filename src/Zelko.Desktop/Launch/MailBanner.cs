using Zelko.Game.Core;

namespace Zelko.Desktop.Launch;

/// <summary>
/// Shows a login code from the launcher's own server, whose mail reaches no real inbox. It belongs to the launcher,
/// so it looks like a notice from outside the game. A click copies the code and puts it away.
/// </summary>
internal sealed class MailBanner : Component
{
    private const int AboveTheGame = 1000;
    private const float LongestSeconds = 120f;
    private const float SlideSeconds = 0.3f;
    private const float Margin = 32f;

    private static readonly Vector2 Size = new(600f, 152f);
    private static readonly TextStyle Small = new(22f, FontWeight.Medium, Color.Hex(0x55555C));
    private static readonly TextStyle Digits = new(56f, FontWeight.Bold, Color.Hex(0x131313)) { Tracking = 0.16f };

    public required string Code { get; init; }

    /// <summary>A newer mail takes the place of the one that is showing.</summary>
    public static void Show(string recipient, string code)
    {
        Singleton<MailBanner>.Current?.Node.Root.Destroy();
        var badge = new Image { Color = Color.Hex(0xE5AD0F), Radius = Image.Round }
            .At(Anchor.Left, 28f)
            .Sized(88f)
            .Holding(new Image { Icon = Icon.Envelope, Color = Digits.Color }.Sized(42f));
        var card = new Image("Card") { Color = Color.Hex(0xF6F6F8), Radius = 20f }
            .At(Anchor.TopRight, -Margin, Size.Y)
            .Sized(Size.X, Size.Y)
            .Holding(
                badge,
                Line(new Label(Small, $"Mail for {recipient}").Untrusted(), y: 48f, height: 32f),
                Line(new Label(Digits, code), y: 0f, height: 72f),
                Line(new Label(Small, "Your login code. Click to copy it."), y: -48f, height: 32f)
            )
            .With(new Button(), new MailBanner { Code = code });
        Stage.Keep(Stage.Spawn(new Canvas(nameof(MailBanner), AboveTheGame, card)));
    }

    protected override void OnCreate()
    {
        Singleton<MailBanner>.Current = this;
        var clicked = false;
        Node.Get<Button>().Clicked += () => (Clipboard.Text, clicked) = (Code, true);
        Run(async wait =>
        {
            var until = Clock.RealTime + LongestSeconds;
            await this.Widget.SlideYTo(-Margin, SlideSeconds).Unscaled();
            await wait.Until(() => clicked || Clock.RealTime >= until || GameDataManager.instance.Token != "");
            await this.Widget.SlideYTo(Size.Y, SlideSeconds).Unscaled();
            Node.Root.Destroy();
        });
    }

    private static Label Line(Label label, float y, float height) =>
        label.Aligned(Anchor.Left).At(Anchor.Left, 140f, y).Sized(436f, height);
}
