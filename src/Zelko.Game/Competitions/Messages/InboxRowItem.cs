/*
 * Fills one list cell from a bound message: ConfigureCell stores the message and the click action,
 * then RefreshData redraws from the stored message, so it can be called again by itself after that
 * message changes.
 */
namespace Zelko.Game.Competitions;

/// <summary>One message in the inbox's list.</summary>
public sealed class InboxRowItem : Component, ICell
{
    private InboxList? inboxList;

    public required Label Title { get; init; }
    public required Label SubTitle { get; init; }
    public required Label Date { get; init; }
    public required Node openedImage { get; init; }
    public required Node unReadImage { get; init; }
    public required CustomButtonNormal _button { get; init; }

    public void ConfigureCell(int index, object dataObject, Action? OnClickAction)
    {
        (inboxList, _button.onClick) = ((InboxList)dataObject, OnClickAction);
        RefreshData();
    }

    public void RefreshData()
    {
        if (inboxList is not { } message)
            return;
        (Title.Value, SubTitle.Value, Date.Value) = (message.title, message.subtitle, message.date);
        openedImage.Active = message.is_read.IsYes();
        // Derived from the other image, so exactly one of the two shows; the title is dimmed to
        // 0.65 by the same flag.
        unReadImage.Active = !openedImage.Active;
        Title.Alpha = openedImage.Active ? 0.65f : 1f;
    }
}
