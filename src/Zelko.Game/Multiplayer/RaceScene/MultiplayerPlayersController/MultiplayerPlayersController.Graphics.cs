/*
 * Applies the graphics level to the race: view distance, fog and light on the city map, and motion
 * blur on the player's car on any map.
 */
namespace Zelko.Game.Multiplayer;

// What the graphics setting changes in a race.
public sealed partial class MultiplayerPlayersController
{
    private const float CityFogStart = 100f;
    private const int HighestGraphicsLevel = 2;

    private static readonly (float FarClip, float FogEnd)[] CityByDay = [(400f, 375f), (500f, 500f), (650f, 650f)];
    private static readonly (float FarClip, float FogEnd)[] CityByNight = [(250f, 250f), (400f, 300f), (400f, 320f)];

    private static bool IsCity => Game.map_name == "CITY";

    public void DisablePostProcessing() => postProcessingVolume.Enabled = false;

    private void OnGraphicsQualityChange()
    {
        // Keeps the level within the three entries of each table: -1 becomes 0 and 5 becomes 2.
        var level = Math.Clamp(GameDataManager.instance.userSettings.graphicsQuality, 0, HighestGraphicsLevel);
        if (IsCity)
        {
            // Level 1 gives a far clip of 400 and a fog end of 300 by night, and 500 for both by
            // day.
            var sky = Stage.Active.Atmosphere;
            (_camControl.thisCam.FarClip, sky.FogEnd) = (Game.isNightMap ? CityByNight : CityByDay)[level];
            sky.FogStart = CityFogStart;
            if (Game.isNightMap)
                directionalLight.Enabled = level > 0 || !Game.lowEndDevice;
        }

        // A low-end device gets motion blur only at level 2; others have it at every level.
        if (Game.lowEndDevice && level != HighestGraphicsLevel)
            _car?.TurnOffMotionBlur();
        else
            _car?.TurnOnMotionBlur();
    }
}
