namespace Zelko.Game.Garage;

/// <summary>The wear of the body or of the tyres, with its repair button.</summary>
public sealed class DamageGauge : Component
{
    private const float CountSeconds = 0.5f;

    private static readonly Color Mended = new(0f, 1f, 1f);

    public required Label damage_Text { get; init; }
    public required Image damage_FillImage { get; init; }
    public required ProgressAnimButton repairButton { get; init; }

    /// <summary>Returns the filling of the gauge, for the caller to time.</summary>
    public Tween Show(RepairSystem wear)
    {
        damage_Text.Show(wear.v);
        repairButton.SetInteractable(wear.c_s_btn == "Y");
        damage_FillImage.Fill = 0f;
        return damage_FillImage.FillTo(wear.v / 100f, 0.3f);
    }

    /// <summary>Runs the wear down to nothing, then blinks.</summary>
    public Tween CountDown(int wear)
    {
        var (fill, worn) = (damage_FillImage, damage_FillImage.Color);
        return Tween
            .Sequence()
            .Append(repairButton.animImg.FillTo(1f, CountSeconds))
            .Join(Tween.Count(damage_Text, wear, 0, CountSeconds, left => damage_Text.Show(left)))
            .Join(fill.FillTo(0f, CountSeconds))
            .AppendCallback(() => (fill.Fill, fill.Color) = (1f, Mended))
            .Append(fill.FadeTo(0f, 0.4f).Looping(LoopMode.Yoyo, 4))
            .OnComplete(() => (fill.Fill, fill.Color) = (0f, worn));
    }
}
