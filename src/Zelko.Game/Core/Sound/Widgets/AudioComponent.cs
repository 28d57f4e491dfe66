namespace Zelko.Game.Core;

/// <summary>A control that is bound to one sound group.</summary>
public abstract class AudioComponent : Component
{
    public AudioComponentSettingType type { get; init; }
}
