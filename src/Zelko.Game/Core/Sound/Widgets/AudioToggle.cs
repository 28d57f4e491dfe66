namespace Zelko.Game.Core;

/// <summary>Lets the toggle on its node show and set a group's switch.</summary>
public sealed class AudioToggle : AudioComponent
{
    private Toggle toggle => field ??= Node.Get<Toggle>();

    protected override void OnEnable()
    {
        toggle.SetWithoutNotify(AudioManager.Instance.GetVolumeIsOn(type));
        toggle.Changed += Apply;
    }

    protected override void OnDisable() => toggle.Changed -= Apply;

    private void Apply(bool isOn) => AudioManager.Instance.SetVolumeIsOn(type, isOn);
}
