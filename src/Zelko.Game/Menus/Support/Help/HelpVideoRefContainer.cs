/*
 * Shows one video's title and length, and hands that video to the given callback when clicked.
 */
namespace Zelko.Game.Menus;

/// <summary>One row of the list of tutorial videos.</summary>
public sealed class HelpVideoRefContainer : Component
{
    public required Label videoContentText { get; init; }
    public required Label videoDuration { get; init; }
    public required CustomButton _button { get; init; }

    public void Init(Tutorials video, Action<Tutorials> play)
    {
        videoContentText.Value = video.title;
        videoDuration.Value = $"{video.dur} Sec";
        // Assigned, not added, so a pooled row forgets its previous video.
        _button.onClick = () => play(video);
    }
}
