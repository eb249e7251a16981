/*
 * Collects contact measurements in memory and boils them down to summary records. ContactWatch
 * feeds it while a match runs: overlap depths by kind, how far tackled men give, and jumps in the
 * drawn correction. Nothing is sorted or averaged on the way in; Summaries does that from the raw
 * lists, with one record per kind of contact, then one each for heads, tackles and jumps.
 */
namespace Velkball.Harness;

/// <summary>What a contact is, for the figures: men in a block, a tackle as it lands, and the two lying after it.</summary>
internal enum ContactKind
{
    Block,
    /// <summary>
    /// ContactWatch files a tackle here while fewer than 15 frames have passed since it was first
    /// seen, and under Down from then until frame 90.
    /// </summary>
    Hit,
    Down,
}

/// <summary>The depths measured of each kind of contact, and their figures.</summary>
internal sealed class ContactTally
{
    private const int WorstPlaces = 6;

    /// <summary>
    /// Add indexes this directly, so a kind without a list here would throw on its first sample.
    /// </summary>
    private readonly Dictionary<ContactKind, List<BodyOverlap.Depth>> samples = new()
    {
        [ContactKind.Block] = [],
        [ContactKind.Hit] = [],
        [ContactKind.Down] = [],
    };

    /// <summary>On each frame that a figure is drawn corrected, how far its correction moved since the last.</summary>
    private readonly List<(float Centimetres, Joint Joint)> jumps = [];

    /// <summary>How far each tackled man's chest went along his tackler's push, just after the hit.</summary>
    private readonly List<float> gives = [];

    public int Count => samples.Values.Sum(depths => depths.Count);

    /// <summary>
    /// Negative when the chest went against the tackler's push.
    /// </summary>
    public void AddGive(float centimetres) => gives.Add(centimetres);

    public void Add(ContactKind kind, BodyOverlap.Depth depth) => samples[kind].Add(depth);

    public void AddJump(float centimetres, Joint joint) => jumps.Add((centimetres, joint));

    /// <summary>
    /// The last three records are worked out as this is called, but those per kind only as the
    /// result is enumerated, so finish adding before calling it.
    /// </summary>
    public IEnumerable<object> Summaries() =>
        samples
            .Select(pair => Summary(pair.Key, pair.Value))
            .Append(HeadSummary())
            .Append(TackleSummary())
            .Append(JumpSummary());

    /// <summary>How deep helmets and face masks go into each other, over every sample of every kind.</summary>
    private object HeadSummary()
    {
        var sorted = samples.Values.SelectMany(depths => depths).Select(depth => depth.Heads).Order().ToList();
        // The index is cut down, not rounded: of 10 samples, 0.99 gives 8.91 and so the ninth
        // smallest. An empty list reads as 0.
        float At(float share) => sorted.Count == 0 ? 0 : sorted[(int)(share * (sorted.Count - 1))];
        return new
        {
            kind = "head",
            samples = sorted.Count,
            p99 = Math.Round(At(0.99f), 2),
            p999 = Math.Round(At(0.999f), 2),
            deepest = Math.Round(sorted.LastOrDefault(), 2),
            visibleShare = Math.Round(
                sorted.Count(depth => depth > ContactsVerb.Visible) / (double)Math.Max(sorted.Count, 1),
                4
            ),
        };
    }

    /// <summary>How the men who are brought down give to the hit.</summary>
    private object TackleSummary()
    {
        var sorted = gives.Order().ToList();
        float At(float share) => sorted.Count == 0 ? 0 : sorted[(int)(share * (sorted.Count - 1))];
        // Max keeps the share at 0 rather than NaN when there were no tackles. A give exactly at
        // the threshold counts.
        return new
        {
            kind = "tackle",
            tackles = sorted.Count,
            carrierGives = Math.Round(
                sorted.Count(give => give >= ContactsVerb.Gives) / (double)Math.Max(sorted.Count, 1),
                3
            ),
            giveMedian = Math.Round(At(0.5f), 1),
            giveP10 = Math.Round(At(0.1f), 1),
        };
    }

    private object JumpSummary()
    {
        var sorted = jumps.Select(jump => jump.Centimetres).Order().ToList();
        float At(float share) => sorted.Count == 0 ? 0 : sorted[(int)(share * (sorted.Count - 1))];
        var big = At(0.99f);
        // Counts which joints make up the top hundredth. The bound is inclusive, so the jump that
        // sets it counts too, and one jump alone still names its joint.
        var worst = jumps
            .Where(jump => jump.Centimetres >= big)
            .GroupBy(jump => jump.Joint)
            .OrderByDescending(group => group.Count())
            .Take(WorstPlaces)
            .Select(group => $"{group.Key} {group.Count()}");
        return new
        {
            kind = "jump",
            frames = sorted.Count,
            median = Math.Round(At(0.5f), 2),
            p99 = Math.Round(big, 2),
            p999 = Math.Round(At(0.999f), 2),
            most = Math.Round(sorted.LastOrDefault(), 2),
            worst = string.Join(", ", worst),
        };
    }

    private static object Summary(ContactKind kind, List<BodyOverlap.Depth> depths)
    {
        var sorted = depths.Select(depth => depth.Centimetres).Order().ToList();
        float At(float share) => sorted.Count == 0 ? 0 : sorted[(int)(share * (sorted.Count - 1))];
        // Sorted apart from the depths, so the limb figures need not come from the same samples as
        // the others.
        var limbs = depths.Select(depth => depth.Limbs).Order().ToList();
        var worst = depths
            .Where(depth => depth.Centimetres > ContactsVerb.Visible)
            .GroupBy(depth => $"{(Joint)depth.From}/{(Joint)depth.Into}")
            .OrderByDescending(group => group.Count())
            .Take(WorstPlaces)
            .Select(group => $"{group.Key} {group.Count()}");
        // DefaultIfEmpty lets the mean of no samples be 0 instead of throwing. The two medians
        // differ on even counts: of 4 samples, At takes index 1 and limbMedian index 2.
        return new
        {
            kind = kind.ToString().ToLowerInvariant(),
            samples = sorted.Count,
            mean = Math.Round(sorted.DefaultIfEmpty().Average(), 2),
            median = Math.Round(At(0.5f), 2),
            p90 = Math.Round(At(0.9f), 2),
            deepest = Math.Round(sorted.LastOrDefault(), 2),
            visibleShare = Math.Round(
                sorted.Count(depth => depth > ContactsVerb.Visible) / (double)Math.Max(sorted.Count, 1),
                3
            ),
            limbMedian = Math.Round(limbs.Count == 0 ? 0 : limbs[limbs.Count / 2], 2),
            limbP90 = Math.Round(limbs.Count == 0 ? 0 : limbs[(int)(0.9f * (limbs.Count - 1))], 2),
            worst = string.Join(", ", worst),
        };
    }
}
