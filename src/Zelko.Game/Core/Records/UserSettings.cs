namespace Zelko.Game.Core;

/// <summary>The settings kept on this device. The initial values are those of a first launch.</summary>
public sealed class UserSettings
{
    public bool Sound = true;
    public bool Music = true;
    public bool engineSound = true;
    public int SoundLevel = 1;
    public int MusicLevel = 1;

    /// <summary>0, 1 or 2.</summary>
    public int graphicsQuality;
    public TouchControls touchControls = TouchControls.BUTTON;

    /// <summary>The player has asked not to confirm each paid pot.</summary>
    public bool potSelectionChecker;
    public DeviceQualitySettings graphics;

    /// <summary>Takes over the switches that the server keeps for the account.</summary>
    public void Apply(UserGameSettings server)
    {
        Sound = server.s == 1;
        Music = server.m == 1;
        engineSound = server.e_s == 1;
        touchControls = (TouchControls)server.t_c;
    }
}
