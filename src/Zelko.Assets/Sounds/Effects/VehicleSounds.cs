/*
 * Lists engines and warnings for vehicles other than the player's. Engines are mostly motor loops
 * told apart by their two numbers and a filter, and some borrow road or sand noise from CarLoops.
 * Warnings are square tones with a pitch curve, sent through Loudspeaker, and the car alarms go
 * through Alarm first.
 */
using static Zelko.Assets.Sounds.Foley;
using static Zelko.Assets.Sounds.Modulation;
using static Zelko.Assets.Sounds.Oscillator;
using static Zelko.Game.Core.SoundType;

namespace Zelko.Assets.Sounds;

/// <summary>Other vehicles: their engines, sirens and alarms.</summary>
internal static class VehicleSounds
{
    private const float AlarmSeconds = 3f;

    /// <summary>
    /// Traffic gets its road noise after the low-pass, so the noise keeps its highs while the motor
    /// is dulled. CarAccelaration drops from 7000 to 4600 within 0.15 seconds and then climbs
    /// again.
    /// </summary>
    public static SoundRecipe[] Engines =>
        [
            new(NormalCarEngine, 0.45f, () => MotorLoop(4, 3300).LowPass(2200f)),
            new(TrafficVehicleEngine, 0.4f, () => MotorLoop(4, 2400).LowPass(1400f).Add(CarLoops.RoadRoll(), 0.4f)),
            new(BikeEngine, 0.45f, () => MotorLoop(2, 5400)),
            new(ScooterEngine, 0.35f, () => MotorLoop(2, 8400).HighPass(300f).Driven(3f)),
            new(F1CarEngine, 0.5f, () => MotorLoop(8, 7800)),
            new(CarDriving, 0.5f, () => MotorLoop(6, 4500)),
            new(CarDrivingSlow, 0.45f, () => MotorLoop(6, 1800)),
            new(CarAccelaration, 0.6f, () =>
                Motor(6, 3f, Through((0f, 1800f), (1.2f, 7000f), (1.35f, 4600f), (3f, 7600f))).Faded(0.05f, 0.6f)
            ),
            new(SandRoll, 0.5f, CarLoops.SandRoll),
        ];

    /// <summary>
    /// The siren starts and ends at 640 Hz so that its loop joins. CarAlarm1 rises from 800 towards
    /// 1700 Hz four times a second, and CarAlarm2 swaps pitch every 0.2 seconds. In CarAlarm3 the
    /// factor 8 drives the sine into the clamp, which gives an on-off gate with short slopes
    /// instead of hard edges.
    /// </summary>
    public static SoundRecipe[] Warnings =>
        [
            new(PoliceSiren, 0.45f, () =>
                Loudspeaker(Wave.ToneLoop(Square, 4f, Through((0f, 640f), (0.6f, 1150f), (1.7f, 1420f), (4f, 640f))))
            ),
            new(CarAlarm1, 0.35f, () => Alarm(time => 800f + 900f * (time * 4f % 1f))),
            new(CarAlarm2, 0.35f, () => Alarm(time => time * 2.5f % 1f < 0.5f ? 1180f : 880f)),
            new(CarAlarm3, 0.35f, () =>
                Alarm(Wobble(1300f, 0.25f, 9f))
                    .Shaped(time => Scalar.Clamp01(0.5f + 8f * MathF.Sin(MathF.Tau * 1.5f * time)))
            ),
        ];

    /// <summary>
    /// The fade comes after Loudspeaker so that it takes the reverb down too.
    /// </summary>
    private static Wave Alarm(Func<float, float> hz) =>
        Loudspeaker(Wave.Tone(Square, AlarmSeconds, hz)).Faded(0.01f, 0.5f);

    private static Wave Loudspeaker(Wave tone) => tone.BandPass(1400f, 0.9f).LowPass(4500f).Reverb(0.6f, 0.2f);
}
