namespace Zelko.Game.Garage;

/// <summary>One row of the tune-up: the points that a part has, and those that the player is about to add.</summary>
public sealed class RPTuneUpgradeItem : Component
{
    private UpgradePercentage upgradeable = new();
    private string colorCode = "";
    private int tunableCount;
    private Action? onMoved;

    public required Slider tunedSlider { get; init; }

    /// <summary>Lies under the slider and reaches further by the pending points.</summary>
    public required Image tunningSlider { get; init; }
    public required Image glowFillSlider { get; init; }
    public required Label progressTxt { get; init; }
    public required CustomButton minusBtn { get; init; }
    public required CustomButton addBtn { get; init; }

    private float TunedShare =>
        upgradeable.percentage / 100f + (tunableCount == 0 ? 0f : (float)tunableCount / upgradeable.maximum);

    public void Init(UpgradePercentage entry, Color pendingColor, Action moved)
    {
        (upgradeable, colorCode, tunableCount, onMoved) = (entry, pendingColor.ToHtml(), 0, moved);
        tunningSlider.Fill = tunedSlider.Value = 0f;
        ShowProgress();
    }

    public void ToggleTuneUpBtns(bool addition)
    {
        addBtn.SetInteractable(addition && upgradeable.current + tunableCount < upgradeable.maximum);
        minusBtn.SetInteractable(tunableCount > 0);
    }

    public int GetTunedCount() => tunableCount;

    public UpgradePercentage GetUpdatedData() =>
        upgradeable with
        {
            current = upgradeable.current + tunableCount,
            percentage = TunedShare * 100f,
        };

    public Tween Fill(float seconds) => tunedSlider.ValueTo(TunedShare, seconds);

    public void SetTuneUpOnSuccess() =>
        glowFillSlider.FadeTo(0f, Dice.Shared.Range(0.2f, 0.5f)).Looping(LoopMode.Yoyo, 4);

    /// <summary>Adds a pending point, or takes one back.</summary>
    public void Step(int points)
    {
        tunableCount += points;
        tunningSlider.Fill = tunableCount == 0 ? 0f : TunedShare;
        ShowProgress();
        onMoved?.Invoke();
    }

    /// <summary>Points are added in quick succession, so these two buttons keep out of the screen's tap cool-down.</summary>
    internal void AllowQuickTaps()
    {
        foreach (var button in (CustomButton[])[minusBtn, addBtn])
            button.SetGlobalCoolDown(new CoolDownTimer { coolDownAmount = 0f });
    }

    private void ShowProgress() =>
        progressTxt.Value =
            tunableCount == 0
                ? $"{upgradeable.current}/{upgradeable.maximum}"
                : $"<color={colorCode}>{upgradeable.current + tunableCount}</color>/{upgradeable.maximum}";
}
