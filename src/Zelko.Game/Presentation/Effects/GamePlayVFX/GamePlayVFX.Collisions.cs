/*
 * Turns the body's collisions into particle effects, chosen by the tag of the other object.
 * Entering gives a crash or a landing, staying against a wall or an AI vehicle keeps a scrape
 * going while the car is fast enough, and leaving ends it.
 */
namespace Zelko.Game.Presentation;

// What the body hits decides the effect.
public sealed partial class GamePlayVFX : ICollisionListener
{
    private const float SpeedPerIntensity = 10f;
    private const float ScrapeFromSpeed = 40f;
    private const float ShortestFlightSeconds = 0.3f;

    /// <summary>How hard the car scrapes, from 1 to 10.</summary>
    public int carSpeed { get; private set; }

    public void OnCollisionEnter(in Collision collision)
    {
        switch (collision.Other.Tag)
        {
            case Tags.Walls or Tags.Obstacle or Tags.StaticVehicles or Tags.AIVehicle or Tags.Bot:
                // The intensity is not capped here: a speed of 80 gives 8.
                particleController.ObstacleCrash(
                    carParticleParent,
                    collision.Point,
                    Node.Rotation,
                    Speed / SpeedPerIntensity
                );
                break;
            case Tags.Arrows:
                particleController.ArrowCrash(gameVfxParent, collision.Point, Node.Rotation);
                break;
            case Tags.Road or Tags.Sand:
                Landing(collision.Point);
                break;
        }
    }

    public void OnCollisionStay(in Collision collision)
    {
        // Whole-number division, then a clamp: 47 gives 4, 7 gives 0 and is raised to 1, and 130
        // gives 13 and is cut to 10.
        carSpeed = Math.Clamp(Scalar.RoundToInt(Speed) / (int)SpeedPerIntensity, 1, 10);
        if (!Scrapes(collision))
            return;
        // Below 40 the scrape ends even though the contact lasts. With no contact points, the
        // effect is left as it was.
        if (Speed < ScrapeFromSpeed)
            StopScraping();
        else if (collision.Contacts is [.., var last])
            particleController.CrashInContact(carParticleParent, last.Point, Node.Rotation, carSpeed, inContact: true);
    }

    public void OnCollisionExit(in Collision collision)
    {
        if (Scrapes(collision))
            StopScraping();
    }

    private static bool Scrapes(in Collision collision) => collision.Other.Tag is Tags.Walls or Tags.AIVehicle;

    private void StopScraping() =>
        particleController.CrashInContact(carParticleParent, Node.Position, Node.Rotation, 0, inContact: false);

    /// <summary>The wheels may have ended the flight just before the body comes down; either way it counts once.</summary>
    private void Landing(Vector3 point)
    {
        if (carcontrol is not { } car || Status is GameStatus.Intro or GameStatus.RaceCountDown or GameStatus.Recovery)
            return;
        // A running timer means that the body came down first. Otherwise the wheels have already
        // ended the flight, and its length is in prevAirBorneTime.
        var flightSeconds = car.airborneTimer > 0f ? car.airborneTimer : car.prevAirBorneTime;
        if (flightSeconds < ShortestFlightSeconds)
            return;
        // Without this, the next touch of the road would count the same flight again.
        car.prevAirBorneTime = 0f;
        particleController.Landing(carParticleParent, point, flightSeconds, car.floor);
    }
}
