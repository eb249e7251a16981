namespace Velkball.Engine;

/// <summary>
/// The clips that show in a layer, oldest first, each fading in over those before it. It keeps times and no poses, so
/// the picture is the same whether or not earlier frames were ever looked at.
/// </summary>
internal sealed class CrossFade
{
    private const int MostClips = 4;

    private readonly Entry[] entries = new Entry[MostClips];
    private int count;
    private bool hasRun;

    public void Clear() => (count, hasRun) = (0, false);

    /// <summary>Begins to fade a clip in; without one, back to the layers below.</summary>
    public void Start(AnimationClip? clip, float time, float fade)
    {
        if (!hasRun)
            (count, fade) = (0, 0);
        else if (count == 0)
            entries[count++] = default;
        else if (count == MostClips)
            DropOldest(1);
        entries[count++] = new Entry(clip, time, fade, Age: 0);
    }

    public void Advance(float seconds)
    {
        hasRun = true;
        var hidden = 0;
        for (var i = 0; i < count; i++)
        {
            entries[i].Time += seconds;
            entries[i].Age += seconds;
            if (entries[i].Age >= entries[i].Fade)
                hidden = i;
        }
        if (hidden > 0)
            DropOldest(hidden);
    }

    /// <summary>Whether a clip that shows now is drawn otherwise than it is posed.</summary>
    public bool IsShownOtherwise
    {
        get
        {
            for (var i = 0; i < count; i++)
            {
                if (entries[i].Clip?.Shown is not null)
                    return true;
            }
            return false;
        }
    }

    /// <summary>
    /// Writes the picture into <paramref name="result"/>, as the clips are drawn rather than posed if it is
    /// <paramref name="shown"/>; false when it is only the layers below.
    /// </summary>
    public bool Blend(Pose below, Pose result, Pose sample, bool shown = false)
    {
        if (count == 0 || (count == 1 && entries[0].Clip is null))
            return false;
        Sample(entries[0], below, result, shown);
        for (var i = 1; i < count; i++)
        {
            Sample(entries[i], below, sample, shown);
            var progress = entries[i].Age >= entries[i].Fade ? 1 : entries[i].Age / entries[i].Fade;
            result.Blend(sample, Ease.InOut.Apply(progress));
        }
        return true;
    }

    private static void Sample(in Entry entry, Pose below, Pose into, bool shown)
    {
        if (entry.Clip is null)
            into.CopyFrom(below);
        else
            (shown ? entry.Clip.Shown ?? entry.Clip : entry.Clip).Sample(entry.Time, into);
    }

    private void DropOldest(int dropped)
    {
        count -= dropped;
        Array.Copy(entries, dropped, entries, 0, count);
    }

    private record struct Entry(AnimationClip? Clip, float Time, float Fade, float Age);
}
