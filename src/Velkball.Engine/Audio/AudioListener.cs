namespace Velkball.Engine;

/// <summary>The ear of a scene, which sets how loud everything is heard. Without one, sound is at full level.</summary>
public sealed class AudioListener : Component
{
    private static volatile AudioListener? current;

    /// <summary>Overall loudness from 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    internal static float HeardVolume => current?.Volume ?? 1;

    protected override void OnEnable() => current = this;

    protected override void OnDisable()
    {
        if (current == this)
            current = null;
    }
}
