/*
 * Takes a picture of the garage and stores it as a PNG. The button handler enters the share view,
 * then hands ShareSheet to Graphics.Capture as the callback for the finished texture. ShareSheet
 * writes the file, fills the clipboard, reports by toast and ends the share view.
 */
namespace Zelko.Game.Garage;

// A watermarked picture of the car. A desktop has no share sheet, so the file is kept and its text goes to the clipboard.
public sealed partial class Garage_CarSelection
{
    private const string ShareText =
        "Hey Buddy, I enjoy playing ZELKO - Racing Veloverse game! It is a virtual world with stunning locations, "
        + "Real-Time Multiplayer racing with attractive cars, chasing cops, power-ups, Mystery Box, rewards for "
        + "Premium Tournaments & much more!";

    public required Node captureBtn_GO { get; init; }
    public required Node waterMark_GO { get; init; }

    public void CaptureNShareBtnOnclick()
    {
        // Set before the capture is asked for, because entering this view shows the watermark and
        // hides the eye and capture buttons.
        GarageModeView = GarageModeEnum.ShareOnView;
        Graphics.Capture(ShareSheet);
    }

    public void ShareSheet(Texture texture)
    {
        var file = DataFiles.PathOf($"SharedImage_{Clock.LocalNow:yyyyMMddHHmmss}.png");
        try
        {
            DataFiles.Replace(file, PictureCodec.EncodePng(texture));
            Clipboard.Text = $"{ShareText}\n\nTry it out: {AppSettings.Current.StoreAddress} ";
            Game.ShowToastMessage($"Picture saved as {RichText.Escape(file)}");
        }
        catch (Exception error) when (DataFiles.IsDiskFailure(error))
        {
            Game.ShowToastMessage("The picture could not be saved.");
        }

        // The view may have changed before the texture arrived, so only a share view that still
        // stands is ended.
        if (GarageModeView == GarageModeEnum.ShareOnView)
            GarageModeView = GarageModeEnum.ShareOffView;
    }
}
