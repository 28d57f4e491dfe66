namespace Zelko.Game.Garage;

/// <summary>Shares a car's race points out among four rows. Nothing is spent until the tune-up, and opening it again starts over.</summary>
public sealed class TuneUpTab : Component
{
    private const float DelaySeconds = 0.2f;
    private const float RowSeconds = 0.3f;

    /// <summary>Units below this id take points even while they are locked.</summary>
    private const int FirstLockableUnit = 2;

    private int racePoints;
    private bool mayTune;
    private Sequence? filling;

    /// <summary>Body, luck, AI chip and tyres.</summary>
    public required IReadOnlyList<RPTuneUpgradeItem> upgradesItems { get; init; }
    public required Label rp_TuneUp_Text { get; init; }
    public required ProgressAnimButton tuneUpButton { get; init; }

    public TunePoints Pending =>
        new(
            upgradesItems[0].GetTunedCount(),
            upgradesItems[1].GetTunedCount(),
            upgradesItems[2].GetTunedCount(),
            upgradesItems[3].GetTunedCount()
        );

    /// <summary>The points that are not yet given to a row.</summary>
    private int tunableData => racePoints - upgradesItems.Sum(row => row.GetTunedCount());

    public void Open(CarDetails car)
    {
        var tune = car.upgr;
        racePoints = tune.race_point;
        mayTune = car.unit_id < FirstLockableUnit || car.unit_status != CarTypeEnum.IsLocked;
        UpgradePercentage[] entries = [tune.body_durabality, tune.luck_factor, tune.ai_chip, tune.tyre_durabality];
        foreach (var (row, entry) in upgradesItems.Zip(entries))
            row.Init(entry, rp_TuneUp_Text.Color, OnPointsMoved);
        OnPointsMoved();
        FillRows();
    }

    /// <summary>The car's tuning with the pending points in it.</summary>
    /// <param name="pointsLeft">As the server counts them, if it says.</param>
    public CarUpgrade Commit(int? pointsLeft) =>
        new()
        {
            race_point = pointsLeft ?? tunableData,
            body_durabality = upgradesItems[0].GetUpdatedData(),
            luck_factor = upgradesItems[1].GetUpdatedData(),
            ai_chip = upgradesItems[2].GetUpdatedData(),
            tyre_durabality = upgradesItems[3].GetUpdatedData(),
        };

    public Tween FillToPending() => FillRows().Insert(0f, tuneUpButton.animImg.FillTo(1f, 0.5f));

    /// <summary>Blinks the rows that a tune-up has raised.</summary>
    public void Celebrate(TunePoints spent)
    {
        foreach (var (row, points) in upgradesItems.Zip([spent.Body, spent.Luck, spent.Chip, spent.Tyre]))
        {
            if (points > 0)
                row.SetTuneUpOnSuccess();
        }
    }

    /// <summary>Shows the points that an upgrade has brought.</summary>
    public Tween CountUp(int from, int to) =>
        Tween
            .Sequence()
            .Insert(0f, Tween.Count(rp_TuneUp_Text, from, to, 0.5f, ShowPoints))
            .Insert(0.3f, rp_TuneUp_Text.FadeTo(0f, 0.4f).Looping(LoopMode.Yoyo, 6));

    private void OnPointsMoved()
    {
        ShowPoints(tunableData);
        tuneUpButton.SetInteractable(tunableData != racePoints);
        foreach (var row in upgradesItems)
            row.ToggleTuneUpBtns(addition: mayTune && tunableData > 0);
    }

    private void ShowPoints(int points) => rp_TuneUp_Text.Value = $"{points} RP";

    private Sequence FillRows()
    {
        filling?.Kill();
        filling = Tween.Sequence().Delayed(DelaySeconds);
        foreach (var (index, row) in upgradesItems.Index())
            filling.Insert(index * Bars.StaggerSeconds, row.Fill(RowSeconds));
        return filling;
    }
}
