/*
 * Turns contact callbacks into damage, sounds and camera shake. OnCollisionEnter picks a sound by
 * the other body's tag and scales the impulse to one impact number, which feeds both CarDamage and
 * ShakeCamera. PlayLandingSound is shared with TouchDown in the physics step: it clears
 * airborneTimer, so whichever of the two comes first sounds the landing.
 */
namespace Zelko.Game.Vehicles;

// Crashes and landings: what they cost, how they sound and how they shake the camera.
public sealed partial class CarControl : ICollisionListener
{
    private const float NewtonsPerImpact = 100000f;
    private const float MaxDamagePerHit = 40f;
    private const float ScrapeSpeed = 30f;
    private const float TyreSoundVolume = 0.3f;
    private const float TyreSoundFadeRate = 5f;

    public void CarDamage(float impact) => Game.bodyDamage += Scalar.Clamp(impact, 0f, MaxDamagePerHit);

    public void OnCollisionEnter(in Collision collision)
    {
        var tag = collision.Other.Tag;
        if (tag is Tags.Walls or Tags.AIVehicle)
            PlayAtCar(Dice.Shared.Chance(0.5f) ? SoundType.CarCrashWall1 : SoundType.CarCrashWall2);
        else if (tag is Tags.Arrows)
            PlayAtCar(Dice.Shared.Chance(0.5f) ? SoundType.ArrowHit1 : SoundType.ArrowHit2);

        // Impulse over the step time is the mean force. At a step of 0.02 s, an impulse of 8000 is
        // a force of 400000 and so an impact of 4.
        var impact = collision.Impulse / Clock.PhysicsStepSeconds / NewtonsPerImpact;
        // Touching down on a driving surface costs no bodywork; a competitive race charges for
        // contact with any other tag.
        if (tag is Tags.Road or Tags.Sand or Tags.RoadRamp)
            PlayLandingSound();
        else if (IsCompetitive)
            CarDamage(impact);

        // After a hard landing TouchDown has already set its own shake, which this must not
        // overwrite.
        if (!Cam.justLanded && !State.isAirborne)
            ShakeCamera(impact);
        if (tag != Tags.Obstacle)
            Cam.startDash = true;
    }

    public void OnCollisionStay(in Collision collision)
    {
        if (collision.Other.Tag == Tags.Walls)
            SetPlaying(carSounds.collisionStayAudio, speed > ScrapeSpeed);
    }

    /// <summary>
    /// Stops on leaving any collider; if a wall is still touched, the next OnCollisionStay starts
    /// the sound again.
    /// </summary>
    public void OnCollisionExit(in Collision collision) => carSounds.collisionStayAudio.Stop();

    /// <summary>
    /// Acts on a change alone, so that calls on every frame do not restart the clip.
    /// </summary>
    private static void SetPlaying(AudioSource source, bool playing)
    {
        if (playing && !source.IsPlaying)
            source.Play();
        else if (!playing && source.IsPlaying)
            source.Stop();
    }

    private static void ShakeCamera(float impact)
    {
        var rabbit = CameraManager.instance.camRabbit;
        (rabbit.startShake, rabbit.collisionImpact) = (true, impact);
    }

    private void PlayAtCar(SoundType sound) => AudioManager.Instance.ambientGrp.GetSoundEffectFor(sound, Node)?.Play();

    private void PlayLandingSound()
    {
        if (airborneTimer is > 0.1f and < 1f)
            PlayAtCar(SoundType.Landing2);
        else if (airborneTimer > 1f)
            PlayAtCar(SoundType.Landing1);
        airborneTimer = 0f;
    }

    private void UpdateTyreSound(string surface, bool sliding)
    {
        var source = carSounds.brakeAudio;
        var squealing = (brake || sliding) && speed > 1f;
        foreach (var sounds in hitGround)
        {
            // The squeal cuts in at once, while the rolling sound has to wait until the source is
            // silent.
            if (sounds.tag == surface && (squealing || !source.IsPlaying))
                source.Clip = squealing ? sounds.brakeSound : sounds.groundSound;
        }

        if (!(brake || State.handBrake && steer != 0f) || speed <= 1f)
        {
            source.Volume = Scalar.Lerp(source.Volume, 0f, Clock.Delta * TyreSoundFadeRate);
        }
        else if (squealing)
        {
            SetPlaying(source, true);
            source.Volume = TyreSoundVolume;
        }
    }
}
