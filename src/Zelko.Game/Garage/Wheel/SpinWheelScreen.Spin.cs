/*
 * Runs one spin, from the press until the window is unlocked again. Spin locks the window and
 * turns the wheel to the slot that is already known; Celebrate then plays the lights and
 * particles. After that the prize is reported, or a free spin is given back, and both paths end in
 * EnableCloseButtonAfterAnimComplete. The field sq holds first the turn and then the light show,
 * so StopSpinning can cut either short.
 */
namespace Zelko.Game.Garage;

// From the press to the prize.
public sealed partial class SpinWheelScreen
{
    private const int spinDuration = 10;
    private const float DegreesPerSpinSecond = 288f;
    private const int FreeSpinSlot = 7;
    private const int CoinAnimation = 1;
    private const float SwapSeconds = 0.2f;
    private const int LightShowLegs = 12;
    private const float EffectSeconds = 6f;

    private bool _isSpinning;
    private Tween? sq;
    private Node? spinVictory_GO;
    private Routine? effectEnding;

    public required Widget wheelCircle { get; init; }
    public required ArrowSound pointer { get; init; }
    public required IReadOnlyList<Image> glowLights { get; init; }

    /// <summary>One for each slot.</summary>
    public required IReadOnlyList<Image> _highLighter { get; init; }

    /// <summary>Covers the whole window while the wheel turns.</summary>
    public required Node blockerBg { get; init; }
    public required Widget coinPos { get; init; }

    public void Spin()
    {
        if (_isSpinning)
            return;

        Lock(true);
        // Lowered here without waiting for the server, because the end of the spin reads this
        // count to decide whether to fetch another slot.
        ShowSpinsLeft(spinCountLeft - 1);
        spinBtnGO
            .ScaleTo(0f, SwapSeconds)
            .OnComplete(() =>
            {
                spinBtnGO.Active = false;
                centreLogo.ScaleTo(1f, SwapSeconds);
            });
        AudioManager.Play(SoundType.SpinWheel);
        pointer.Enabled = true;
        sq = wheelCircle
            .RotateBy(new Vector3(0f, 0f, TravelToSlot()), spinDuration)
            .Eased(Ease.OutCirc)
            .OnComplete(Celebrate);
    }

    /// <summary>Clockwise, so negative. It ends anywhere in the slot but near its edges.</summary>
    private float TravelToSlot()
    {
        // Both operands are integers, so the division drops any fraction: 8 slots give exactly 45
        // degrees.
        float pieceAngle = 360 / _highLighter.Count;
        // With 8 slots this is 16.875 degrees to either side of the centre, which leaves 5.625
        // degrees clear at each edge.
        var halfPieceAngleWithPaddings = 0.75f * pieceAngle / 2f;
        var rest = pieceAngle * spinSlotId + Dice.Shared.Range(-halfPieceAngleWithPaddings, halfPieceAngleWithPaddings);
        // Taking off the present angle makes the resting place independent of where the wheel
        // stands. Slot 2 of 8 with no random offset, from angle 0, gives 360 + 90 - 2880 = -2430,
        // which is the same position as 90. This works because 288 * 10 is eight whole turns; a
        // duration of 9 would give 7.2 turns and rest 72 degrees off the slot.
        return 360f + rest - DegreesPerSpinSecond * spinDuration - wheelCircle.LocalEuler.Z;
    }

    private void Lock(bool locked)
    {
        _isSpinning = blockerBg.Active = locked;
        frame._popupClose_Btn.Node.Active = !locked;
    }

    private void Celebrate()
    {
        pointer.Enabled = false;
        VictoryParticleAnimation();
        var show = Tween.Sequence().Append(_highLighter[spinSlotId].FadeTo(0.3f, SwapSeconds));
        foreach (var light in glowLights)
            show.Join(light.FadeTo(1f, SwapSeconds));
        // An even number of yoyo legs brings the lights back to the alpha they started from;
        // twelve legs of 0.2 seconds last 2.4 seconds.
        sq = show.Looping(LoopMode.Yoyo, LightShowLegs)
            .OnComplete(() =>
            {
                if (spinSlotId != FreeSpinSlot)
                {
                    nextSpinTime.Active = true;
                    SpinCallBackApi();
                    return;
                }

                // A free spin is never reported: the next fetch draws another slot.
                ShowSpinsLeft(1);
                // The count is now 1, so this call also fetches the next slot.
                EnableCloseButtonAfterAnimComplete();
            });
    }

    private void SpinCallBackApi()
    {
        var profile = GameDataManager.instance.profileDetails;
        // Kept from before the request. The callback compares the same profile with it, and the
        // coins fly from the old balance to the new one only if it has risen.
        var oldJTVal = profile.ut_balance;
        Screens.ShowLoading(true);
        Network.RegisterTimeOutErrorCallbacks(SpinCallBackApi, EnableCloseButtonAfterAnimComplete);
        Network.GetApiData("update_wheel_result", new() { ["reward_slot_id"] = $"{spinSlotId}" }, _ =>
        {
            Screens.HideLoading();
            if (animationId == CoinAnimation && profile.ut_balance > oldJTVal)
                CoinAnimationb.Play(
                    oldJTVal,
                    profile.ut_balance,
                    coinPos.WorldCenter,
                    done: EnableCloseButtonAfterAnimComplete
                );
            else
                EnableCloseButtonAfterAnimComplete();
        });
    }

    /// <summary>The slot is spent, so another spin needs a new one from the server.</summary>
    private void EnableCloseButtonAfterAnimComplete()
    {
        Lock(false);
        // Stays up until fresh wheel data says that a spin is possible; with no spins left nothing
        // is fetched and it remains.
        spinWheelBlocker_GO.Active = true;
        if (spinCountLeft != 0)
            SpinWheelApi();
    }

    private void VictoryParticleAnimation()
    {
        DestroyParticlesNow();
        spinVictory_GO = GameVfx.Spawn("SpinVictory");
        var effects = spinVictory_GO.Get<SpinVictory_container>();
        // Any id other than 1 or 2 gets the third effect.
        var effect = animationId switch
        {
            1 => effects.SpinVictory_Particle,
            2 => effects.SpinVictory_Particle_2,
            _ => effects.SpinVictory_Particle_3,
        };
        effects.isSpinVictoryParticlePlay = effect.Node.Active = true;
        effect.Play();
        AudioManager.Play(SoundType.SpinVictory);
        effectEnding = Run(async wait =>
        {
            await wait.RealSeconds(EffectSeconds);
            DestroyParticlesNow();
        });
    }

    private void DestroyParticlesNow()
    {
        effectEnding?.Stop();
        spinVictory_GO?.Destroy();
        spinVictory_GO = null;
    }

    private void StopSpinning()
    {
        // Killed before the lights are reset, or a running show would go on writing their alpha.
        sq?.Kill();
        Lock(false);
        pointer.Enabled = false;
        foreach (var light in glowLights.Concat(_highLighter))
            light.Alpha = 0f;
        DestroyParticlesNow();
    }
}
