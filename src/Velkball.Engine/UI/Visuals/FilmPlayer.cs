using SkiaSharp;

namespace Velkball.Engine;

/// <summary>A short animation with its sound. Each picture is painted from the seconds since its start.</summary>
public sealed record Film(float Length, Action<SKCanvas, SKRect, float> Paint, AudioClip? Sound);

/// <summary>Plays a film once in its rectangle, and then holds the last picture.</summary>
public sealed class FilmPlayer : Visual
{
    private float? startedAt;

    public Film? Film { get; set; }

    /// <summary>Where the film's sound is played. With none, it is silent.</summary>
    public AudioSource? Speaker { get; set; }

    public bool IsPlaying => Elapsed < Film?.Length;

    private float? Elapsed => Clock.RealTime - startedAt;

    /// <summary>Starts from the beginning. Without a film, nothing happens.</summary>
    public void Play()
    {
        if (Film is null)
            return;
        startedAt = Clock.RealTime;
        Speaker?.Clip = Film.Sound;
        Speaker?.Play();
    }

    internal override void Draw(in DrawContext context)
    {
        if (Film is not null && Elapsed is { } seconds)
            Film.Paint(context.Canvas, context.Area, Math.Min(seconds, Film.Length));
    }
}
