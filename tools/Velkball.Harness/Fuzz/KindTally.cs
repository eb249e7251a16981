namespace Velkball.Harness;

/// <summary>What became of one kind's cases, as the fuzz verb reports it.</summary>
public sealed class KindTally(string kind)
{
    private readonly long[] outcomes = new long[Enum.GetValues<Outcome>().Length];

    public long Exceptions => outcomes[(int)Outcome.Exception];
    public long Hangs => outcomes[(int)Outcome.Hang];
    public double PeakMegabytes { get; private set; }

    public void Add(Outcome outcome, double peakMegabytes)
    {
        outcomes[(int)outcome]++;
        PeakMegabytes = Math.Max(PeakMegabytes, peakMegabytes);
    }

    public long Cases => outcomes.Sum();

    /// <param name="label">What the line counts: "kind" for a kind of file, "standIn" for what stood in for files.</param>
    public Dictionary<string, object> ToReport(string label = "kind") =>
        new()
        {
            [label] = kind,
            ["cases"] = Cases,
            ["clean"] = outcomes[(int)Outcome.Clean],
            ["clamped"] = outcomes[(int)Outcome.Clamped],
            ["refused"] = outcomes[(int)Outcome.Refused],
            ["exceptions"] = Exceptions,
            ["hangs"] = Hangs,
            ["peakMegabytes"] = PeakMegabytes,
        };
}
