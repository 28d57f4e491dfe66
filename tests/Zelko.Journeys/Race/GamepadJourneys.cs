/*
 * Drives a one-lap training race with pad axes alone, once for each of two steering settings. The
 * test polls PadDriver, which aims at a point ahead on the track's line, picks throttle or brake
 * and turns the bearing into a stick position. The largest steering value seen on the way shows
 * that the stick really reached the car.
 */
using Zelko.World.Tables;
using Zelko.World.Tracks;

namespace Zelko.Journeys.Race;

public sealed class GamepadJourneys : Journey
{
    [Theory]
    [InlineData(TouchControls.TILT)]
    [InlineData(TouchControls.BUTTON)]
    public void A_lap_is_driven_with_the_gamepad_alone(TouchControls steering)
    {
        var map = MapUnits.All[0];
        Play.SignUp();
        Player.userSettings.touchControls = steering;
        Play.StartTraining(map, traffic: false);
        Play.WaitForStatus(GameStatus.Race, 60f);

        var driver = new PadDriver(Play, Play.Car, RaceTracks.Get(map.Map, map.Track), steering);
        var steered = 0f;
        Play.WaitUntil(
            () =>
            {
                driver.Drive(0.1f);
                steered = MathF.Max(steered, MathF.Abs(InputController.instance.currentSteerVector));
                return Play.Status == GameStatus.Result;
            },
            150f
        );

        Assert.Single(GameManager.instance.lapsCompletedTime);
        Assert.InRange(steered, 0.5f, 1f);
    }

    /// <summary>
    /// Drives with the triggers and the left stick: tilted as far as the steering needs, or pushed over to press a
    /// steering button.
    /// </summary>
    private sealed class PadDriver(Playthrough play, CarControl car, Track track, TouchControls steering)
    {
        private const int TicksPerDecision = 6;
        private const float LookAheadSeconds = 0.7f;
        private const float FullLockDegrees = 20f;
        private const float ToleranceDegrees = 4f;
        private const float Cornering = 24f;

        // The slack that the stick has at rest, and the gain that tilting is read with.
        private const float Slack = 0.15f;
        private const float TiltGain = 3f;

        /// <summary>
        /// Runs the game itself: play.Tick in the loop header moves the clock on, and without it
        /// the loop would not end. Decisions hold for six ticks, so a call can overrun the seconds
        /// asked for by part of a step.
        /// </summary>
        public void Drive(float seconds)
        {
            var pad = InputQueue.Current;
            for (var end = Clock.Time + seconds; Clock.Time < end; play.Tick(TicksPerDecision))
            {
                var (at, speed) = (track.Line.Locate(car.Node.Position).Distance, car.myRigidbody.Velocity.Length());
                var target = track.Line.At(at + 10f + speed * LookAheadSeconds).Position;
                var bearing = Vector3.SignedAngle(car.Node.Forward.Flat, (target - car.Node.Position).Flat, Vector3.Up);
                // Speed squared times curvature is the sideways acceleration the bend ahead will
                // demand. At 30 m/s a curvature of 0.03 gives 27, above 24, so the driver brakes;
                // 0.02 gives 18 and it stays on the throttle.
                var tooFast =
                    speed * speed * MathF.Abs(track.Line.CurvatureAt(at + speed * LookAheadSeconds)) > Cornering;
                pad.MoveAxis(PadAxis.RightTrigger, tooFast ? 0f : 1f);
                pad.MoveAxis(PadAxis.LeftTrigger, tooFast ? 1f : 0f);
                pad.MoveAxis(PadAxis.LeftX, Stick(bearing));
            }
        }

        /// <summary>
        /// Undoes the slack and the gain to get the stick position for a wanted steer. For tilting,
        /// a bearing of 10 degrees is a steer of 0.5, a tilt of 0.167 and a stick at about 0.29;
        /// full lock needs about 0.43. Bearings under 0.6 degrees leave the stick at rest. For
        /// buttons the stick goes to 0.8 or stays centred.
        /// </summary>
        private float Stick(float bearing)
        {
            if (steering == TouchControls.BUTTON)
                return MathF.Abs(bearing) > ToleranceDegrees ? MathF.CopySign(0.8f, bearing) : 0f;
            var steer = Math.Clamp(bearing / FullLockDegrees, -1f, 1f);
            var tilt = MathF.Abs(steer) / TiltGain;
            return tilt < 0.01f ? 0f : MathF.CopySign(Slack + (1f - Slack) * tilt, steer);
        }
    }
}
