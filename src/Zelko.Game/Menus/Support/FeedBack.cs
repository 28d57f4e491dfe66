namespace Zelko.Game.Menus;

/// <summary>A free-text box that is sent to the makers with a report on the device.</summary>
public sealed class FeedBack : Screen_Base_Anim
{
    /// <summary>A text must be longer than this.</summary>
    public const int TooShortLength = 10;

    private const float NoticeStartY = -50f;
    private const float FadeSeconds = 0.5f;

    private Sequence? sq;

    public required TextInput feedBack_InputField { get; init; }
    public required CustomButton save_CustomButton { get; init; }
    public required Widget success_Rect { get; init; }

    public override void Show()
    {
        // SAVE comes on again with the next change of the text, also of one left from the last visit.
        ResetNotice();
        base.Show();
        save_CustomButton.SetInteractable(false);
    }

    public override void Hide(Action? onAnimComplete)
    {
        sq?.Kill();
        base.Hide(onAnimComplete);
    }

    /// <summary>The text stays in the box until the server has it.</summary>
    public void GameSettingApi() =>
        NetworkManager.instance.GetScreenData(
            "save_feedback",
            DeviceReport.WithFeedback(feedBack_InputField.Value),
            answer =>
            {
                var isSaved = answer.Succeeded;
                ScreensManager.instance.HideLoading();
                if (!isSaved)
                {
                    PopupManager.instance.ShowPopup(answer.Message, "ALERT", "OK");
                    return;
                }

                feedBack_InputField.Value = "";
                PlayNotice();
            },
            onGivenUp: null
        );

    protected override void OnScreenCreated()
    {
        feedBack_InputField.Changed += UpdateSave;
        base.OnScreenCreated();
    }

    private void UpdateSave(string text) => save_CustomButton.SetInteractable(text.Trim().Length > TooShortLength);

    private void ResetNotice()
    {
        sq?.Kill();
        (success_Rect.Active, success_Rect.Opacity, success_Rect.Y) = (false, 0f, NoticeStartY);
    }

    private void PlayNotice()
    {
        ResetNotice();
        success_Rect.Active = true;
        sq = Tween
            .Sequence()
            .AppendInterval(0.2f)
            .Append(success_Rect.FadeGroupTo(1f, FadeSeconds))
            .Join(success_Rect.SlideYTo(0f, 1f))
            .Append(success_Rect.FadeGroupTo(0f, FadeSeconds))
            .OnComplete(ResetNotice);
    }
}
