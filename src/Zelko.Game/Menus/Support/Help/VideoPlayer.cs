/*
 * Play downloads a picture sequence in a routine, shows it for the given time and then raises
 * Ended. Stop cancels that routine and puts the spinner back, and it does not raise Ended.
 */
namespace Zelko.Game.Menus;

/// <summary>Downloads a <see cref="PictureSequence"/> and shows its pictures evenly over a given time.</summary>
public sealed class VideoPlayer : Component
{
    /// <summary>Also raised for a video that cannot be played.</summary>
    public event Action? Ended;

    public required Image picture { get; init; }
    public required Image progress { get; init; }
    public required Node spinner { get; init; }

    public void Play(string url, float seconds)
    {
        // Ends an earlier download or showing, so two routines cannot drive the same picture.
        Stop();
        Run(async wait =>
        {
            if (await Download(url) is { } video)
                await Show(wait, video, seconds);
            else
                GameManager.instance.ShowToastMessage("The video could not be played.");
            // Comes last because a handler may call Stop, which ends this very routine.
            Ended?.Invoke();
        });
    }

    public void Stop()
    {
        StopRoutines();
        (picture.Texture, picture.Active, progress.Fill, spinner.Active) = (null, false, 0f, true);
    }

    private static async Task<PictureSequence?> Download(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return null;

        var reply = await Http.Send(HttpRequest.Get(url));
        return reply.Succeeded ? PictureSequence.Read(reply.Body) : null;
    }

    private async Task Show(Wait wait, PictureSequence video, float seconds)
    {
        (picture.Texture, picture.Active, spinner.Active) = (video.Picture, true, false);
        // Unscaled time keeps the video's pace when game time is slowed or paused. At 5 of 20
        // seconds the position is 0.25; with a length of zero the loop is skipped and Ended
        // follows at once.
        for (var played = 0f; played < seconds; played += Clock.UnscaledDelta)
        {
            progress.Fill = played / seconds;
            video.Seek(played / seconds);
            await wait.NextFrame();
        }
    }
}
