namespace Zelko.Game.Multiplayer;

// From a few poses a second to smooth motion. The car always trails its last known pose a little.
internal sealed partial class OpponentCar
{
    public const float UsualDelayFactor = 1.4f;

    /// <summary>As the time of the last line: the next one will snap.</summary>
    public const float Never = float.NegativeInfinity;

    private const float Interval = MultiplayerPlayersController.UPDATE_POS_SYNC_TIME;
    private const float SnapAfterSeconds = 2f,
        SnapAboveMetresPerSecond = 500f;
    private const float CrashFromSpeed = 80f,
        CrashSpeedShare = 0.25f;
    private const float ArrivedMetres = 0.1f,
        CreepWithinMetres = 7f,
        CreepSpeed = 15f;
    private const float DriftSlipMetres = 0.3f,
        DriftDegreesPerSecond = 70f;
    private const float GripSlipMetres = 0.1f,
        GripSpeed = 20f,
        FullDriftSpeed = 100f;

    public float opponentCarMovementSyncExtraDelayFactor = UsualDelayFactor;

    private Vector3 _pos,
        _rot,
        _vel,
        _rotVel;
    private float startTime,
        smoothTime;
    private float _actualSpeed,
        driftIntensity,
        targetSteer;

    private float Gap => GameManager.DistanceBetweenTwoVectorsXZ(car.Position, _pos);

    /// <summary>Makes the present pose the last one heard of.</summary>
    public void HoldStill(float heardAt) => (_pos, _rot, startTime) = (car.Position, car.Euler, heardAt);

    /// <returns>Whether the car was too far behind to catch up, and was put there at once.</returns>
    public bool Receive(PositionLine line)
    {
        var speedBefore = _carControlBase.speed;
        driftIntensity = DriftOn(line, speedBefore);
        (_pos, _rot) = (line.Position, line.Angles);
        _carControlBase.speed = _actualSpeed = line.Speed;

        var snaps = Clock.RealTime - startTime > SnapAfterSeconds || Gap / Interval > SnapAboveMetresPerSecond;
        if (snaps)
        {
            Snap();
            driftIntensity = 0f;
        }
        else
        {
            // After a crash the smoothing's momentum would carry the car through what it hit.
            if (speedBefore > CrashFromSpeed && line.Speed < speedBefore * CrashSpeedShare)
                (_vel, _rotVel) = (_vel * line.Speed / speedBefore, _rotVel * line.Speed / speedBefore);
            if (line.Speed > 0f)
                smoothTime = opponentCarMovementSyncExtraDelayFactor * Interval;
        }

        skidMarks.driftIntensity = driftIntensity;
        targetSteer = Scalar.Clamp(Scalar.DeltaAngle(car.Euler.Y, _rot.Y) / SteerDegrees, -1f, 1f);
        startTime = Clock.RealTime;
        return snaps;
    }

    /// <summary>A car drifts when it turns fast and has come from beside its own tail.</summary>
    private float DriftOn(PositionLine line, float speedBefore)
    {
        var cameFrom = Quaternion.FromEuler(line.Angles).Inverted * (_pos - line.Position);
        var slip = MathF.Abs(cameFrom.X);
        if (cameFrom.Z > 0f)
            return 0f;
        if (
            slip > DriftSlipMetres
            && MathF.Abs(Scalar.DeltaAngle(_rot.Y, line.Angles.Y)) / Interval > DriftDegreesPerSecond
        )
            return line.Speed / FullDriftSpeed;
        return slip < GripSlipMetres || line.Speed <= GripSpeed || speedBefore < line.Speed ? 0f : driftIntensity;
    }

    private void Glide()
    {
        _carControlBase.speed = _actualSpeed;
        if (_actualSpeed < 1f && Gap is var gap and > ArrivedMetres)
        {
            if (gap < CreepWithinMetres)
                (_carControlBase.speed, smoothTime) = (
                    CreepSpeed,
                    gap / CreepSpeed * opponentCarMovementSyncExtraDelayFactor
                );
            else
                Snap();
        }

        car.Position = Vector3.SmoothDamp(car.Position, _pos, ref _vel, smoothTime, Clock.Delta);
        car.Euler = Vector3.SmoothDampAngles(car.Euler, _rot, ref _rotVel, smoothTime, Clock.Delta);
        if (!body.IsKinematic)
            body.Stop();
    }

    private void Snap()
    {
        body.Teleport(_pos, Quaternion.FromEuler(_rot));
        smoothTime = 0f;
    }
}
