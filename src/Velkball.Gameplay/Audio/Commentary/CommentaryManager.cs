namespace Velkball.Gameplay;

/// <summary>The one queue on which all three voices speak, so that they never talk over each other.</summary>
public sealed partial class CommentaryManager : Component
{
    public const float defaultPauseTime = 0.4f;

    // Starting each clip a little ahead lets the next one be lined up before it ends, so words join without a gap.
    private const double ScheduleAhead = 0.08;
    private const float SecondsBetweenVoices = 1;

    public AnnouncerAudio announcer = null!;
    public AnalystAudio analyst = null!;
    public ReporterAudio reporter = null!;
    public AudioSource audioSource = null!;

    private readonly Queue<AudioSegment> announcerQueue = new();
    private Routine? segmentWait;
    private bool isPlaying;
    private long? remarkBeingSpoken;

    /// <summary>Raised as each clip or pause takes its turn.</summary>
    public event Action<AudioSegment>? SegmentStarted;

    public void Init()
    {
        StopCurrentClip();
        StartRoutine(LoadAllAudioPaths());
    }

    public void ForceLoadAudioPaths()
    {
        announcer.LoadAudioPaths();
        analyst.LoadAudioPaths();
        reporter.LoadAudioPaths();
    }

    public void LoadAllTeamAudio()
    {
        analyst.LoadTeamAudio();
        announcer.LoadTeamAudio();
        reporter.LoadTeamAudio();
    }

    public AudioSource GetAudioSource() => audioSource;

    public bool IsPlaying() => isPlaying;

    public void AddSegmentToQueue(AudioSegment segment)
    {
        segment.QueuedOn = Clock.Frame;
        announcerQueue.Enqueue(segment);
        CheckForImmediatePlay();
    }

    public void AddPause(float pauseTime = defaultPauseTime) => AddSegmentToQueue(new AudioSegment(pauseTime));

    /// <summary>
    /// Drops what is waiting, and lets the clip that is being spoken finish, with the words that complete it:
    /// "a gain of" without its figure, or a club's name without its line, would leave the listener hanging.
    /// </summary>
    public void ClearQueue()
    {
        var rest = announcerQueue.TakeWhile(FinishesTheRemark).ToList();
        announcerQueue.Clear();
        foreach (var segment in rest)
            announcerQueue.Enqueue(segment);
    }

    /// <summary>Marks the end of a comment: whatever piles up behind it will be stale by then, and is dropped.</summary>
    public void ClearQueueAfterThis() => AddSegmentToQueue(new AudioSegment(0, clearQueueAfterPlay: true));

    public void StopCurrentClip()
    {
        announcerQueue.Clear();
        audioSource.Stop();
        segmentWait?.Stop();
        isPlaying = false;
    }

    public void CheckForImmediatePlay()
    {
        if (!isPlaying && announcerQueue.Count > 0)
            PlayNextAudioSegment();
    }

    private void PlayNextAudioSegment()
    {
        var segment = announcerQueue.Dequeue();
        if (segment.ClearQueueAfterPlay())
        {
            announcerQueue.Clear();
            return;
        }

        var clip = segment.GetAudioClip();
        if (clip is not null)
        {
            audioSource.Clip = clip;
            audioSource.PlayAt(AudioClock.Time + ScheduleAhead);
        }
        isPlaying = true;
        remarkBeingSpoken = IsBreath(segment) ? null : segment.QueuedOn;
        segmentWait = StartRoutine(WaitForAudioSegment((clip?.Length ?? 0) + segment.GetDelayAfter()));
        SegmentStarted?.Invoke(segment);
    }

    /// <summary>A pause as long as a breath ends a remark. Shorter ones fall between the words of one.</summary>
    private static bool IsBreath(AudioSegment segment) =>
        segment.GetAudioClip() is null && segment.GetDelayAfter() >= defaultPauseTime;

    private bool FinishesTheRemark(AudioSegment segment) =>
        isPlaying && segment.QueuedOn == remarkBeingSpoken && !IsBreath(segment) && !segment.ClearQueueAfterPlay();

    private IEnumerator<Wait> WaitForAudioSegment(float delay)
    {
        // The booth keeps talking while the game is paused.
        yield return Wait.RealSeconds(delay);
        CheckForNextSegment();
    }

    private void CheckForNextSegment()
    {
        isPlaying = false;
        CheckForImmediatePlay();
    }

    private IEnumerator<Wait> LoadAllAudioPaths()
    {
        yield return Wait.Seconds(SecondsBetweenVoices);
        Load(announcer);

        yield return Wait.Seconds(SecondsBetweenVoices);
        Load(analyst);
        PlayPregameIntro();

        yield return Wait.Seconds(SecondsBetweenVoices);
        Load(reporter);
    }

    private static void Load(CommentaryVoice voice)
    {
        voice.LoadAudioPaths();
        voice.LoadTeamAudio();
    }
}
