namespace Zelko.Game.Core;

public sealed partial class GameManager
{
    private const float TabletInches = 6.5f;

    private static readonly int[] lowQualityPreset = [1, 2, 3];
    private static readonly int[] highQualityPreset = [6, 7, 8];
    private static readonly float[] mkGlow_Weight = [0.3f, 0.4f, 0.5f];
    private static readonly float[] LowEndRenderScales = [0.8f, 1f, 1f];
    private static readonly float[] RenderScales = [0.8f, 0.85f, 0.9f];

    /// <summary>Decided from the memory size when the settings are first made.</summary>
    public bool lowEndDevice;

    /// <summary>Lamps that are only for show are spared a weak device, unless its player asked for High.</summary>
    public bool AffordsSmallLights =>
        !lowEndDevice || GameDataManager.instance.userSettings.graphics == DeviceQualitySettings.High;

    public bool Device_IsTab { get; private set; }
    public int screenWidth => (int)Display.Width;
    public int screenHeight => (int)Display.Height;
    public PostProcessVolume? postProcessingVolume
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Whether the screen is large, and less than twice as long as it is wide.</summary>
    public static bool GetDeviceType() => IsTablet(Display.Size, ThisDevice.Facts.Dpi);

    public void AssignPostProcessingVolume(PostProcessVolume volume) => postProcessingVolume = volume;

    public void AdjustPostProcessVol(int qualityIndex) =>
        postProcessingVolume?.Weight = lowEndDevice ? mkGlow_Weight[qualityIndex] : mkGlow_Weight[^1];

    internal static bool IsTablet(Vector2 pixels, float dpi) =>
        pixels.Length() / dpi > TabletInches && MathF.Max(pixels.X, pixels.Y) < 2f * MathF.Min(pixels.X, pixels.Y);

    private bool qualityApplied;

    // The short delay lets the settings be loaded first at launch. It is unscaled so that a change made in a pause shows.
    private void SetDelayedQualitySettings() =>
        Run(async wait =>
        {
            await wait.UnscaledSeconds(0.01f);
            var former = Graphics.Quality;
            var settings = GameDataManager.instance.userSettings;
            var index = Math.Clamp(settings.graphicsQuality, 0, highQualityPreset.Length - 1);
            Graphics.QualityLevel = (lowEndDevice ? lowQualityPreset : highQualityPreset)[index];
            Graphics.RenderScale = (lowEndDevice ? LowEndRenderScales : RenderScales)[
                Math.Clamp((int)settings.graphics, 0, RenderScales.Length - 1)
            ];
            AdjustPostProcessVol(index);

            // The renderer frees the former quality's programs and pictures and makes the new ones at its next frame.
            // Collecting first, while the settings are on screen, lets those take the room that loading and racing
            // have left free, instead of the heap growing by what the new quality needs.
            if (qualityApplied && Graphics.Quality != former)
                Memory.GiveBack();
            qualityApplied = true;
        });
}
