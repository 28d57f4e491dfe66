/*
 * Covers the screen during long waits. Creating it builds the bar loop once, paused; showing it
 * from hidden restarts the loop and draws a random tip, and hiding it pauses the loop for the next
 * use. Messages sent to the screen replace the text, and the game manager's resolution event sets
 * the background ratio.
 */
namespace Zelko.Game.UI;

/// <summary>The overlay for long waits: a message, bars that light up one after another, and a tip.</summary>
public sealed class LoadingScreen : Screen_Base
{
    private const float BarSeconds = 0.3f;

    private Sequence? sq;

    public required IReadOnlyList<Image> loadingBar_Image { get; init; }
    public required Label tipsTitleTxt { get; init; }
    public required Label tipsDescTxt { get; init; }
    public required Label customLoadingTxt { get; init; }
    public required AspectFitter bg_AspectRatio { get; init; }

    public override void Show()
    {
        // A repeated show while the overlay is up keeps the running bars and the tip.
        if (!Node.Active)
        {
            sq?.Restart();
            if (GameDataManager.instance.gameTipsArray is { Count: > 0 } tips)
            {
                var tip = tips[Dice.Shared.Range(0, tips.Count)];
                (tipsTitleTxt.Value, tipsDescTxt.Value) = (tip.title, tip.desc);
            }
        }

        base.Show();
    }

    public override void Hide(Action? onAnimComplete)
    {
        sq?.Pause();
        base.Hide(onAnimComplete);
    }

    public override void OnReceiveMessage(IReadOnlyList<object?> values)
    {
        // An empty list or a null first value leaves the old text; a value that prints as nothing
        // gives "Loading...".
        if (values is [{ } first, ..])
            updateCustomTxt($"{first}" is { Length: > 0 } message ? message : "Loading");
    }

    public void updateCustomTxt(string value) => customLoadingTxt.Value = $"{value}...";

    public void OnResolutionChangeCallback(bool isTablet) =>
        bg_AspectRatio.Ratio = isTablet || GameManager.instance.Device_IsTab ? 2f : 1f;

    protected override void OnScreenCreated()
    {
        GameManager.instance.OnResolutionChange += OnResolutionChangeCallback;
        OnResolutionChangeCallback(GameManager.instance.Device_IsTab);
        base.OnScreenCreated();

        sq = Tween.Sequence().Looping().Unscaled().Paused();
        foreach (var bar in loadingBar_Image)
        {
            bar.Alpha = 0f;
            sq.Append(bar.FadeTo(1f, BarSeconds).Linear());
        }
    }

    protected override void OnDestroy()
    {
        // The manager can be gone before this screen at teardown, hence the null check.
        Singleton<GameManager>.Current?.OnResolutionChange -= OnResolutionChangeCallback;
        sq?.Kill();
    }
}
