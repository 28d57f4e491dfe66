namespace Zelko.Game.Core;

/// <summary>The platform codes that the servers know.</summary>
public enum PlatformTypeEnum : byte
{
    PLATFORM_EDITOR,
    PLATFORM_ANDROID,
    PLATFORM_IOS,
    PLATFORM_STANDALONE_WIN,
    PLATFORM_STANDALONE_OSX,
    PLATFORM_WEBGL,
}
