namespace Zelko.Game.Presentation;

// The under-glow and the LED strips answer to drifting. Effect 0 is always the normal look.
public sealed partial class GamePlayVFX
{
    private const int BlinkingUnderGlowId = 2;
    private const float BlinkSeconds = 0.2f;
    private const float NormalLedScroll = 0.8f;
    private const float FastLedScroll = 2f;

    private Routine? Blink;
    private bool isChangedLedEffects;

    /// <summary>Effect 1 blinks the one style that can.</summary>
    public void UnderGlowEffects(GroundProjector? projector, int effect, int underGlowId)
    {
        if (!projector.Exists() || underGlowId != BlinkingUnderGlowId)
            return;
        if (effect == 1)
            Blink ??= StartBlinking(projector);
        else if (effect == 0 && Blink is not null)
        {
            Blink.Stop();
            (Blink, projector.Enabled) = (null, true);
        }
    }

    /// <summary>Effect 1 darkens the strips and effect 2 speeds them up; one lasts until the next effect 0.</summary>
    public void LedEffects(Node? leds, int effect, Material? material, LEDStripsOffseter? offseter)
    {
        if (!leds.Exists() || effect is < 0 or > 2 || isChangedLedEffects == (effect != 0))
            return;
        isChangedLedEffects = effect != 0;
        material?.TextureScale = effect == 1 ? Vector2.UnitY : Vector2.One;
        if (effect != 1)
            offseter?.offsetValue = effect == 2 ? FastLedScroll : NormalLedScroll;
    }

    private Routine StartBlinking(GroundProjector projector) =>
        Run(async wait =>
        {
            while (true)
            {
                await wait.Seconds(BlinkSeconds);
                projector.Enabled = false;
                await wait.Seconds(BlinkSeconds);
                projector.Enabled = true;
            }
        });
}
