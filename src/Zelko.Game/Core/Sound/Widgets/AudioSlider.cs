namespace Zelko.Game.Core;

/// <summary>Lets the slider on its node show and set a group's level.</summary>
public sealed class AudioSlider : AudioComponent
{
    private Slider slider => field ??= Node.Get<Slider>();

    protected override void OnEnable()
    {
        (slider.Min, slider.Max) = (BaseGroupMixer.LowestLevel, 1f);
        slider.SetWithoutNotify(AudioManager.Instance.GetVolumeLevelSetting(type));
        slider.Changed += Apply;
    }

    protected override void OnDisable() => slider.Changed -= Apply;

    private void Apply(float level) => AudioManager.Instance.SetVolumeLevelSetting(type, level);
}
