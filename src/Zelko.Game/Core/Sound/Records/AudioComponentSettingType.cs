namespace Zelko.Game.Core;

/// <summary>Selects one of the four sound groups.</summary>
public enum AudioComponentSettingType
{
    Master,
    Bgm,
    Sfx,
    Ambient,
}
