namespace Kiv;

/// <summary>Shakes its entity sideways and up along a noisy path, fading out over the second half.</summary>
public sealed class PerlinShake : CachedBehaviour
{
    public float duration = 0.5f;
    public float speed = 1;
    public float magnitude = 0.1f;
    public float commonDuration = 1;
    public float commonSpeed = 50;
    public float commonMagnitude = 0.07f;

    /// <summary>Set it to have the next frame start a shake.</summary>
    public bool test;

    private Vector3 originalCamPos;

    public enum State
    {
        normal,
        shakning,
    }

    /// <summary>The one that woke last.</summary>
    public static PerlinShake? instance
    {
        get => field.Alive();
        private set;
    }

    public State currentState { get; private set; }

    public void PlayShake(float duration, float speed, float magnitude)
    {
        (this.duration, this.speed, this.magnitude) = (duration, speed, magnitude);
        currentState = State.shakning;
        StopRoutines();
        StartRoutine(Shake());
    }

    public void CommonShake() => PlayShake(commonDuration, commonSpeed, commonMagnitude);

    protected override void OnCreate() => (instance, originalCamPos) = (this, Transform.LocalPosition);

    protected override void OnFrame()
    {
        if (!test)
            return;

        test = false;
        PlayShake(duration, speed, magnitude);
    }

    private IEnumerator<Wait> Shake()
    {
        var randomStart = Dice.Range(-1000f, 1000f);
        for (var elapsed = 0f; elapsed < duration; )
        {
            elapsed += Clock.DeltaTime;
            var percentComplete = elapsed / duration;
            var damper = 1 - Maths.Clamp01(2 * percentComplete - 1);
            var alpha = randomStart + speed * percentComplete;
            var offset = new Vector3(2 * Noise.Perlin(alpha, 0) - 1, 2 * Noise.Perlin(0, alpha) - 1, 0);
            Transform.LocalPosition = originalCamPos + offset * magnitude * damper;
            yield return Wait.Frame;
        }

        currentState = State.normal;
        Transform.LocalPosition = originalCamPos;
    }
}
