/*
 * Sets a training bot's speed, cornering and braking from the session number and the failed
 * attempts, then adjusts its motor during the race. AssignBotFeatures must run first, as it stores
 * the base motor value in acceleration. StartRace ends the opening boost after a delay by
 * returning speed to that base. From then on PaceEveryFewSeconds, called each frame, resets speed
 * to a multiple of the base according to the ranks and the gap.
 */
namespace Zelko.Game.Vehicles;

// How hard a training bot is to beat.
public sealed partial class AiCarContrtoller
{
    private const float RacerFriction = 6000f;
    private const float BrakePerMotor = 3f;
    private const float CornerSpeedShare = 0.85f;
    private const float HardestSession = 200f;
    private const int FirstHardSession = 11;
    private const int AttemptsBeforeMercy = 4;
    private const float StartingBoostSeconds = 30f;
    private const float PacingSeconds = 2f;

    /// <summary>The motor's factor while the player trails by more than each distance.</summary>
    private static readonly (float Distance, float Factor)[] Pacing =
    [
        (300f, 3f),
        (200f, 2.5f),
        (100f, 2f),
        (50f, 1.5f),
    ];

    /// <summary>
    /// The motor value without boost or pacing; pacing multiplies this and not speed, so factors do
    /// not pile up.
    /// </summary>
    private float acceleration;
    private float accelUpdateTimer;
    private PlayerPosition? player,
        bot;

    public BotType botType { get; private set; }
    public bool startingBoost { get; private set; } = true;

    /// <summary>Bots get faster with each training session won, and ease off after several losses in a row.</summary>
    public void AssignBotFeatures(int botTypeIndex)
    {
        var (session, attempts) = (
            GameManager.instance.currentSessionNumber,
            GameManager.instance.currentSessionAttempts
        );
        var accel = vehicleStats.accel;
        botType = (BotType)botTypeIndex;
        // Session 100 gives exactly the player's own limit, since the factor is then 1.
        maxSpeed =
            (Player ?? throw Unset.Error()).carSetting.LimitForwardSpeed
            * Scalar.Lerp(0.9f, 1.1f, session / HardestSession);
        if (botType == BotType.Type_1)
        {
            (speed, maxTurnSpeed, brake) = (accel, CornerSpeedShare * maxSpeed, BrakePerMotor * accel);
        }
        else if (session >= FirstHardSession)
        {
            // With accel 1000, session 11 gives 930, and from session 14 the cap of 1000 holds.
            // Before session 11 these three values stay as they were.
            speed = MathF.Min(0.6f * accel + 30f * session, accel);
            maxTurnSpeed = MathF.Min(0.6f * maxSpeed + 4f * session, CornerSpeedShare * maxSpeed);
            brake = BrakePerMotor * speed;
        }

        if (attempts >= AttemptsBeforeMercy)
        {
            // Four attempts take off about 133, and twelve or more take off 400. The brake was
            // derived earlier, so it keeps its strength.
            speed -= Scalar.Clamp(attempts / 3f * 100f, 100f, 400f);
            maxTurnSpeed -= Scalar.Clamp(attempts / 3f * 5f, 5f, 25f);
        }

        (friction, acceleration) = (RacerFriction, speed);
        // The base is already stored, so the doubling lasts only until the boost ends.
        speed *= botType == BotType.Type_4 ? 1f : 2f;
    }

    public void StartRace()
    {
        if (IsBot)
            After(StartingBoostSeconds, () => (startingBoost, speed) = (false, acceleration));
    }

    /// <summary>Every bot measures the player against whichever bot was last when it first looked.</summary>
    public void UserCarBasedAcceleration()
    {
        // Until the player's entry is found, each call looks again; afterwards the entries are
        // kept.
        if (
            player is null
            && ScreensManager.instance.CheckAndGetScreen<GameHud_Training>(ScreenName.GameHudTraining) is { } hud
        )
        {
            player = hud.playerPositions.Find(static racer => racer.playerId == "0");
            bot = hud.playerPositions.FindLast(static racer => racer.playerId != "0");
        }

        // Equal ranks leave speed at its last value.
        if (player is null || bot is null || Player is null || player.currentRank == bot.currentRank)
            return;
        // A larger rank number is further back: a player ranked 3 against 2, with a gap of 120,
        // doubles the motor.
        speed =
            acceleration
            * (
                player.currentRank > bot.currentRank
                    ? PacingFactor(Vector3.Distance(Player.Node.Position, Node.Position))
                    : 1f
            );
    }

    private static float PacingFactor(float gap)
    {
        // The table must run from the largest distance down, because the first match wins: a gap
        // of 250 gives 2.5.
        foreach (var (distance, factor) in Pacing)
        {
            if (gap > distance)
                return factor;
        }

        return 1f;
    }

    private void PaceEveryFewSeconds()
    {
        // The timer also runs during the boost, so the first pacing comes as soon as the boost is
        // over.
        if ((accelUpdateTimer += Clock.Delta) <= PacingSeconds || startingBoost)
            return;
        accelUpdateTimer = 0f;
        UserCarBasedAcceleration();
    }
}
