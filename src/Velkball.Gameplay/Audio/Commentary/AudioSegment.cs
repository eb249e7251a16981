namespace Velkball.Gameplay;

/// <summary>One entry of the commentary queue: a clip, a pause or an end marker.</summary>
public sealed class AudioSegment(AudioClip? audioClip, float delayAfter = 0, bool clearQueueAfterPlay = false)
{
    public AudioSegment(float delayAfter, bool clearQueueAfterPlay = false)
        : this(null, delayAfter, clearQueueAfterPlay) { }

    /// <summary>The resource that was asked for, even if it was not found. Pauses and markers have none.</summary>
    public string? Path { get; init; } = audioClip?.Name;

    /// <summary>The frame on which it joined the queue. The words of one remark all join on the same frame.</summary>
    internal long QueuedOn { get; set; }

    public AudioClip? GetAudioClip() => audioClip;

    public float GetDelayAfter() => delayAfter;

    public bool ClearQueueAfterPlay() => clearQueueAfterPlay;
}
