namespace Velkball.Engine;

/// <summary>A widget with an opacity that can be cross-faded.</summary>
public abstract class Fading : Widget
{
    private Fade fade = Fade.At(1);

    /// <summary>Its opacity, apart from any colour's. Setting it ends a running fade.</summary>
    public float Alpha
    {
        get => fade.Value;
        set => fade = Fade.At(value);
    }

    /// <summary>Cross-fades <see cref="Alpha"/> from where it is now, in place of any running fade.</summary>
    public void FadeTo(float alpha, float seconds, bool realTime = false) =>
        fade = fade.Towards(alpha, seconds, realTime);
}
