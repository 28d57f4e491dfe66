using Zelko.World.Tracks;

namespace Zelko.Harness;

/// <summary>Drives a track as a person at a keyboard would: each key fully up or down, and a moment late.</summary>
public sealed class KeyboardDriver(Playthrough play, CarControl car, Track track)
{
    private const int TicksPerDecision = 6;
    private const float LookAheadSeconds = 0.7f;
    private const float ToleranceDegrees = 4f;

    /// <summary>The sideways acceleration that it trusts the car with.</summary>
    private const float Cornering = 24f;

    public void Drive(float seconds)
    {
        for (var end = Clock.Time + seconds; Clock.Time < end; play.Tick(TicksPerDecision))
        {
            var (at, speed) = (track.Line.Locate(car.Node.Position).Distance, car.myRigidbody.Velocity.Length());
            var target = track.Line.At(at + 10f + speed * LookAheadSeconds).Position;
            var bearing = Vector3.SignedAngle(car.Node.Forward.Flat, (target - car.Node.Position).Flat, Vector3.Up);
            var tooFast = speed * speed * MathF.Abs(track.Line.CurvatureAt(at + speed * LookAheadSeconds)) > Cornering;
            play.SetKey(Key.W, !tooFast);
            play.SetKey(Key.S, tooFast);
            play.SetKey(Key.A, bearing < -ToleranceDegrees);
            play.SetKey(Key.D, bearing > ToleranceDegrees);
        }
    }
}
