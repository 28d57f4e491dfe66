namespace Zelko.Game.Presentation;

/// <summary>One racer's row in the HUD's ranking.</summary>
public sealed class PlayerRankItem : Component
{
    private const float SlideSeconds = 0.3f,
        ZoomSeconds = 0.1f;

    private static readonly Vector3 zoomInOffset = new(1.25f, 1.4f, 1f);

    private Sequence? moving;

    /// <summary>The row's see-through backing.</summary>
    public required Image plate { get; init; }

    public required Widget highlight { get; init; }
    public required Label nameText { get; init; }
    public required Label rankText { get; init; }
    public required Image disconnectedMark { get; init; }
    public required Image badge { get; init; }
    public required Image finishedTick { get; init; }
    public required Image powerUpIcon { get; init; }
    public required IReadOnlyDictionary<PowerUpType, (Icon Icon, Color Color)> powerUpLooks { get; init; }

    public string id { get; private set; } = "";

    /// <summary>How opaque the plate is while the row stands.</summary>
    private float? seeThrough;

    /// <summary>The rank that the row shows, and the slot that it stands in.</summary>
    public int currentPosition { get; private set; }

    public void SetIdAndPlayerName(string playerId, string playerName, int joiningOrder)
    {
        (id, nameText.Value) = (playerId, playerName);
        SetRank(joiningOrder + 1);
        badge.Active = GameManager._gameMode == GameMode.COMPETITIVE;
        if (badge.Active)
            badge.Texture = GameManager.instance.CarBadge(MySocketManager.instance.IsNFTUser(joiningOrder));
        else
            nameText.Width += badge.Width;
    }

    /// <summary>Marks the row as the player's own.</summary>
    public void ChangeColor() => (highlight.Active, rankText.Color) = (true, Color.Black);

    public void SetRank(int rank) => rankText.Show(currentPosition = rank);

    public void SetConnectedStatus(bool connected) => disconnectedMark.Active = !connected;

    public void SetAsRaceCompleted() => finishedTick.Active = true;

    public void ShowPowerUp(PowerUpType type)
    {
        powerUpIcon.Active = powerUpLooks.TryGetValue(type, out var look);
        (powerUpIcon.Icon, powerUpIcon.Color) = look;
    }

    /// <summary>
    /// Slides to another slot, swelling for a moment when that is a place gained. Rows that change places pass
    /// through each other, so a moving row hides what is behind it, and the one that gains is in front.
    /// </summary>
    public void MoveTo(int rank, Vector2 slot)
    {
        var row = this.Widget;
        StandAt(row.AnchoredPosition);
        seeThrough ??= plate.Color.A;
        plate.Color = plate.Color with { A = 1f };
        moving = Tween.Sequence().Unscaled().OnComplete(SeeThrough);
        if (rank < currentPosition)
        {
            row.BringToFront();
            moving
                .Append(row.ScaleTo(zoomInOffset, ZoomSeconds).Linear())
                .AppendInterval(ZoomSeconds)
                .Append(row.ScaleTo(1f, ZoomSeconds).Linear());
        }

        moving.Insert(0f, row.SlideTo(slot, SlideSeconds).Linear());
        SetRank(rank);
    }

    public void StandAt(Vector2 slot)
    {
        moving?.Kill();
        (this.Widget.AnchoredPosition, Node.LocalScale) = (slot, Vector3.One);
        SeeThrough();
    }

    private void SeeThrough()
    {
        if (seeThrough is { } opacity)
            plate.Color = plate.Color with { A = opacity };
    }
}
