namespace Kiv;

/// <summary>Eases the time scale down for a span of real time and then back up to 1, with the physics step in tow.</summary>
public sealed class SlowMotionController : SingletonBehaviour<SlowMotionController>
{
    private bool slowMotionEnabled;
    private float slowMotionSpeed;
    private float slowMotionDuration;
    private float slowMotionChangeSpeed;
    private float regularTimeScale;
    private float regularFixedDeltaTime;

    /// <param name="slowSpeed">The time scale to aim for.</param>
    /// <param name="duration">In real seconds.</param>
    /// <param name="changeSpeed">How much the time scale may change in a real second.</param>
    public static void SetupSlowMotion(float slowSpeed, float duration, float changeSpeed) =>
        instance._SetupSlowMotion(slowSpeed, duration, changeSpeed);

    public void _SetupSlowMotion(float slowSpeed, float duration, float changeSpeed) =>
        (slowMotionSpeed, slowMotionDuration, slowMotionChangeSpeed) = (slowSpeed, duration, changeSpeed);

    public void _Enable() => slowMotionEnabled = true;

    /// <summary>Snaps time back to what it was when this component woke.</summary>
    public void _Disable()
    {
        slowMotionEnabled = false;
        (Clock.TimeScale, Clock.PhysicsStep) = (regularTimeScale, regularFixedDeltaTime);
    }

    protected override void OnCreate() =>
        (regularTimeScale, regularFixedDeltaTime) = (Clock.TimeScale, Clock.PhysicsStep);

    protected override void OnFrame()
    {
        if (!slowMotionEnabled)
            return;

        if (slowMotionDuration > 0)
        {
            slowMotionDuration = Maths.MoveTowards(slowMotionDuration, 0, Clock.RealDeltaTime);
            EaseTowards(slowMotionSpeed);
        }
        else if (Clock.TimeScale < 1)
        {
            EaseTowards(1);
        }
    }

    private void EaseTowards(float timeScale)
    {
        Clock.TimeScale = Maths.MoveTowards(Clock.TimeScale, timeScale, slowMotionChangeSpeed * Clock.RealDeltaTime);
        Clock.PhysicsStep = regularFixedDeltaTime * Maths.Clamp01(Clock.TimeScale);
    }
}
