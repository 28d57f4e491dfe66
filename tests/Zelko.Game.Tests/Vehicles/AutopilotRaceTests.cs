/*
 * Lets the autopilot drive a training race without traffic and expects it to set off at least
 * three different pads within 90 s.
 */
using Zelko.Game.Tests.Race;
using Zelko.World.Tables;

namespace Zelko.Game.Tests.Vehicles;

public sealed class AutopilotRaceTests : RaceTest
{
    [Fact]
    public void TheAutopilotDrivesIntoThePadsOnItsWay()
    {
        Play.SignUp();
        Game.isAiControlled = true;
        Play.StartTraining(MapUnits.All[0], laps: 1, traffic: false);
        Play.SkipIntro();
        var pads = AI_InputController.instance!.normalPowerups;
        Assert.NotEmpty(pads);

        HashSet<Powerups> used = [];
        // Watched on every tick, so that a flag raised only briefly is not missed.
        Play.Ticked += Watch;
        Play.WaitUntil(() => used.Count >= 3, 90f);
        Play.Ticked -= Watch;

        void Watch() => used.UnionWith(pads.Where(pad => pad.startBoost || pad.startRampBoost));
    }
}
