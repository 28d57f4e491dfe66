namespace Zelko.Game.Vehicles;

/// <summary>Reads the driving controls, and smooths steering and throttle while a race runs.</summary>
public sealed class InputController : Component
{
    private const float TiltSmoothing = 0.5f;

    public readonly ZelkoControls zc = new();

    /// <summary>The steering and the throttle as they are held.</summary>
    public float inputVector,
        accel;

    /// <summary>The steering and the throttle as the car gets them.</summary>
    public float currentSteerVector,
        currentAccelVector;
    public bool brake,
        horn,
        isReset,
        isRear;
    public bool isaccelerating,
        isSteering;

    /// <summary>The smoothing time in seconds.</summary>
    public float handling = 0.1f;
    public float accelerometerMultiplier = 3f;

    /// <summary>The last tilt reading, before its filter.</summary>
    public float deviceAccelerometerX;

    private readonly PadControls pad = new();

    private float smoothInputVelocity,
        smoothAccelVelocity,
        accelCurrent;

    public static InputController instance => Singleton<InputController>.Required;

    private static bool SteersByTilt => GameDataManager.instance.userSettings.touchControls == TouchControls.TILT;

    public void ResetValues() => (accel, brake, currentSteerVector) = (0f, false, 0f);

    /// <summary>The controls are live only in the race scene.</summary>
    public void SetPlayerControls(bool enabled)
    {
        if (enabled)
            zc.Player.Enable();
        else
            zc.Player.Disable();
    }

    protected override void OnCreate()
    {
        if (!Singleton<InputController>.Keep(this))
            return;
        Follow(zc.Brake, held => brake = held);
        Follow(zc.Horn, held => horn = held);
        Follow(zc.Reset, held => isReset = held);
        Follow(zc.RearCam, held => isRear = held);
    }

    protected override void OnDisable() => zc.Player.Disable();

    /// <summary>
    /// The filtered and scaled tilt. A desktop has no tilt sensor, so the gamepad's left stick is read in its place,
    /// across as the phone's tilt would be.
    /// </summary>
    public float DeviceAccelerometerX()
    {
        deviceAccelerometerX = Keys.Axis(PadAxis.LeftX);
        accelCurrent = Scalar.Lerp(accelCurrent, deviceAccelerometerX, TiltSmoothing);
        return accelCurrent * accelerometerMultiplier;
    }

    protected override void OnTick()
    {
        pad.Update(zc.Player.Enabled, stickSteers: !SteersByTilt);
        if (GameManager._gameStatus != GameStatus.Race)
        {
            currentAccelVector = 0f;
            return;
        }

        // The keys steer with tilt chosen too, so that neither the keyboard nor the pad is lost.
        inputVector = SteersByTilt ? MathF.MaxMagnitude(DeviceAccelerometerX(), zc.Steer.Value) : zc.Steer.Value;
        accel = zc.Acceleration.Value;
        currentSteerVector = Smooth(currentSteerVector, inputVector, ref smoothInputVelocity);
        currentAccelVector = Smooth(currentAccelVector, accel, ref smoothAccelVelocity);
        isaccelerating = accel > 0f;
    }

    private static void Follow(InputAction button, Action<bool> setHeld)
    {
        button.Started += _ => setHeld(true);
        button.Canceled += _ => setHeld(false);
    }

    /// <summary>The last little way is taken at once, so that a released control reads exactly 0.</summary>
    private float Smooth(float current, float target, ref float velocity) =>
        MathF.Abs(current - target) <= Clock.Delta
            ? target
            : Scalar.Clamp(Scalar.SmoothDamp(current, target, ref velocity, handling, Clock.Delta), -1f, 1f);
}
