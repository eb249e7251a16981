namespace Kiv;

/// <summary>Measures scaled time from a starting point that can be moved.</summary>
public sealed class TimeKeeper : SingletonBehaviour<TimeKeeper>
{
    public bool resetTimeOnEnable;

    private float startTime;

    public float lifeTime => Clock.Time - startTime;

    /// <summary>Makes <see cref="lifeTime"/> read this, now.</summary>
    public static void SetTimeTo(float time) => instance._SetTimeTo(time);

    public static void ResetTime() => SetTimeTo(0);

    public void _SetTimeTo(float time) => startTime = Clock.Time - time;

    public void _ResetTime() => ResetTime();

    /// <summary>On waking rather than on starting, which would undo the very call that created it.</summary>
    protected override void OnCreate() => _SetTimeTo(0);

    protected override void OnEnable()
    {
        if (resetTimeOnEnable)
            _SetTimeTo(0);
    }
}
