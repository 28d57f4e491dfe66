/*
 * Checks the values that tweens give one widget over played time. The constructor spawns the
 * widget, each test starts tweens on it, moves the clock with Play and reads its position or the
 * callbacks' results. Expected values follow from the durations, so changing a duration changes
 * them too.
 */
namespace Zelko.Engine.Tests.Tweening;

public sealed class TweenTests : EngineTest
{
    private readonly Widget box;

    public TweenTests() => box = Stage.Spawn(new Widget());

    [Theory]
    [InlineData(LoopMode.Restart, 1.75f, 25f, 100f)]
    [InlineData(LoopMode.Yoyo, 1.75f, 75f, 0f)]
    [InlineData(LoopMode.Incremental, 1.75f, 125f, 200f)]
    public void LoopsFollowOneDelay(LoopMode mode, float seconds, float midway, float end)
    {
        var completions = 0;
        box.SlideXTo(100f, 1f).Linear().Delayed(0.5f).Looping(mode, 2).OnComplete(() => completions++);
        // 1.75 seconds are 0.5 of delay, one whole loop and a quarter of the second. A delay
        // repeated before each loop would still be waiting here.
        Play(seconds);
        Assert.Equal(midway, box.X, 0.1f);
        Play(2f);
        Assert.Equal((end, 1), (box.X, completions));
    }

    [Fact]
    public void StepsReadTheirStartWhenTheyBeginAndInstantStepsWaitTheirTurn()
    {
        List<float> seen = [];
        Tween
            .Sequence()
            .Append(box.SlideXTo(10f, 0.5f))
            .Join(box.SlideYTo(4f, 0.25f))
            .AppendCallback(() => seen.Add(box.X))
            .Append(box.SlideXTo(50f, 0f))
            .Append(box.SlideXTo(60f, 0.5f).Linear())
            .Looping();
        // The instant step to 50 must not apply while the sequence is being built.
        Assert.Equal(0f, box.X);

        for (var round = 0; round < 2; round++)
        {
            // One round lasts a second. At 0.75 the last step is halfway from 50 to 60, which
            // gives 55 only if it read its start after the instant step.
            Play(0.75f);
            Assert.Equal(55f, box.X, 0.1f);
            Assert.Equal(4f, box.Y);
            Play(0.25f);
        }

        Assert.Equal([10f, 10f], seen);
    }

    [Fact]
    public void AnInstantTweenAppliesAtOnceAndTheLaterOfTwoWins()
    {
        box.SlideXTo(880f, 0f);
        Assert.Equal(880f, box.X);
        box.SlideXTo(-500f, 0.5f);
        box.SlideXTo(7f, 0.5f);
        Play(0.5f);
        Assert.Equal(7f, box.X);
    }

    [Fact]
    public void OnlyUnscaledTweensPlayInAPauseAndAKeptOneCanBeRestarted()
    {
        Clock.Scale = 0f;
        box.SlideXTo(1f, 0.1f);
        var kept = box.SlideYTo(1f, 0.1f).Unscaled().Kept();
        Play(0.2f);
        Assert.Equal(Vector2.UnitY, box.AnchoredPosition);
        kept.Restart();
        // Restarting puts the start value back at once, before a tick.
        Assert.Equal(0f, box.Y);
        Play(0.2f);
        Assert.Equal(1f, box.Y);
    }

    [Fact]
    public void ATweenDiesWithItsTargetAndReleasesWhoeverAwaitsIt()
    {
        var (completed, resumed) = (false, false);
        Routine.Start(async _ =>
        {
            await Tween.Sequence().Append(box.ScaleTo(2f, 1f)).OnComplete(() => completed = true);
            resumed = true;
        });
        Play(0.5f);
        Assert.False(resumed);
        box.Destroy();
        Play(1f);
        // Destroying the target ends the sequence without completing it, yet the await must
        // return, or the routine would hang for good.
        Assert.Equal((false, true), (completed, resumed));
    }
}
