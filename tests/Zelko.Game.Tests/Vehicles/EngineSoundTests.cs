/*
 * Holds the throttle, then lets go, and checks that the engine voice and the throttle swell
 * follow, with the engine sound setting on and off.
 */
namespace Zelko.Game.Tests.Vehicles;

public class EngineSoundTests : DrivingTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheEngineRisesWithTheSpeedAndSwellsWithTheThrottle(bool switchedOn)
    {
        GameDataManager.instance.userSettings.engineSound = switchedOn;
        OnProvingGround();
        var voice = Car.Node.FindInTree<EngineVoice>()!;
        var swell = Car.Node.FindInTree<AccelAudioController>()!;
        var idle = (voice.EngineSpeed, swell.clipsValue);

        Play.Hold(2f, Key.W);
        var (revs, swelling) = (voice.EngineSpeed, swell.clipsValue);
        Play.Hold(4f, Key.W);
        // With the setting off, the voice must not rise through both steps, whereas the swell
        // below must grow either way.
        Assert.Equal(switchedOn, voice.EngineSpeed > revs && revs > idle.EngineSpeed);
        Assert.True(swelling > idle.clipsValue + 0.5f);

        Play.Wait(1f);
        Assert.True(swell.clipsValue < swelling - 0.3f);
        Assert.Equal(0f, switchedOn ? 0f : voice.EngineSpeed);
    }
}
