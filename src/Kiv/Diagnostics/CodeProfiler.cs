/*
 * Collects timings by label and turns them into a table on screen. Begin and End are static and
 * feed one shared set of recordings, so they need no profiler object. The object counts frames,
 * and when a period is over OnFrame has Report build the table, shows it, logs it if its category
 * is on, and starts a new period. Report also resets each recording it lists.
 */
using System.Text;

namespace Kiv;

/// <summary>Times labelled stretches of code, and shows a report of them every five seconds.</summary>
public sealed class CodeProfiler : SingletonBehaviour<CodeProfiler>
{
    private const float ReportPeriod = 5;

    private static readonly Dictionary<string, ProfilerRecording> recordings = [];

    /// <summary>In pixels from the top left.</summary>
    private static readonly Rect displayRect = new(10, 10, 460, 300);

    private Label report = null!;
    private float startTime;
    private float nextOutputTime = ReportPeriod;
    private int numFrames;

    /// <summary>
    /// The recordings are static and outlive any one profiler, so a world reset has to empty them.
    /// </summary>
    static CodeProfiler() => World.OnReset(recordings.Clear);

    public string displayText { get; private set; } = "\n\nTaking initial readings...";

    public static void Begin(string id)
    {
        // An unknown label gets its recording on first use; the chained assignment stores the same
        // object that is started below.
        if (!recordings.TryGetValue(id, out var recording))
            recordings[id] = recording = new(id);
        recording.Start();
    }

    /// <summary>
    /// Needs an earlier Begin with the same label, since the lookup throws for an unknown one.
    /// </summary>
    public static void End(string id) => recordings[id].Stop();

    protected override void OnCreate()
    {
        startTime = Clock.Time;
        BuildBox();
    }

    protected override void OnFrame()
    {
        // Counted before the time test, so Report divides by at least 1.
        numFrames++;
        if (Clock.Time <= nextOutputTime)
            return;

        report.Text = displayText = Report((Clock.Time - startTime) * 1000);
        if (DebugManager.StateForKey(DebugCategory.CodeProfilerMessage))
            Log.Info("Code Profiler: " + displayText);
        (numFrames, startTime, nextOutputTime) = (0, Clock.Time, Clock.Time + ReportPeriod);
    }

    /// <summary>
    /// Negative widths pad on the right to ten characters, for the heading and the rows alike;
    /// longer text is not cut.
    /// </summary>
    private static string Row(string total, string perFrame, string calls, string perCall, string label) =>
        $"{total, -10}{perFrame, -10}{calls, -10}{perCall, -10}{label}\n";

    private string Report(float totalMs)
    {
        // With 300 frames in 5000 ms this is 16.7 ms, or 60 fps.
        var frameMs = totalMs / numFrames;
        var text = new StringBuilder($"\n\nAvg frame time: {frameMs:0.#}ms, {1000 / frameMs:0.#} fps \n");
        text.Append(Row("Total", "MS/frame", "Calls/fra", "MS/call", "Label"));
        foreach (var recording in recordings.Values)
        {
            // The count becomes a float so that 150 calls in 300 frames show as 0.500, not 0.
            var (ms, calls) = (recording.seconds * 1000, (float)recording.count);
            // A label stays listed after its reset, so a period without calls must not divide by
            // zero.
            var callMs = calls == 0 ? 0 : ms / calls;
            text.Append(
                Row(
                    $"{ms * 100 / totalMs:0.000}%",
                    $"{ms / numFrames:0.000}ms",
                    $"{calls / numFrames:0.000}",
                    $"{callMs:0.0000}ms",
                    recording.id
                )
            );
            recording.Reset();
        }
        return text.ToString();
    }

    private void BuildBox()
    {
        var canvas = new Entity("Profiler Canvas", Entity).Add(new Canvas { Order = int.MaxValue });
        var box = new Entity("Box", canvas.Entity).Add(new Image { Color = Color.Black.WithAlpha(0.6f) });
        box.Rect.Size = displayRect.Size;
        // The rectangle measures downwards, so its y of 10 is turned into -10.
        box.Rect.Pin(Anchor.TopLeft, displayRect.Min * new Vector2(1, -1));
        AddText(box.Entity, "Code Profiler", Anchor.Top);
        report = AddText(box.Entity, displayText, Anchor.TopLeft);

        static Label AddText(Entity box, string text, Vector2 alignment)
        {
            var label = new Entity("Text", box).Add(
                new Label
                {
                    Text = text,
                    FontSize = 14,
                    Alignment = alignment,
                }
            );
            label.Rect.Stretch();
            return label;
        }
    }
}
