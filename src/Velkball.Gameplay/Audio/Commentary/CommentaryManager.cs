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
        announcerQueue.Enqueue(segment);
        CheckForImmediatePlay();
    }

    public void AddPause(float pauseTime = defaultPauseTime) => AddSegmentToQueue(new AudioSegment(pauseTime));

    /// <summary>Drops what is waiting, and lets the clip that is being spoken finish.</summary>
    public void ClearQueue() => announcerQueue.Clear();

    /// <summary>Marks the end of a comment: whatever piles up behind it will be stale by then, and is dropped.</summary>
    public void ClearQueueAfterThis() => AddSegmentToQueue(new AudioSegment(0, clearQueueAfterPlay: true));

    public void StopCurrentClip()
    {
        ClearQueue();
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
            ClearQueue();
            return;
        }

        var clip = segment.GetAudioClip();
        if (clip is not null)
        {
            audioSource.Clip = clip;
            audioSource.PlayAt(AudioClock.Time + ScheduleAhead);
        }
        isPlaying = true;
        segmentWait = StartRoutine(WaitForAudioSegment((clip?.Length ?? 0) + segment.GetDelayAfter()));
        SegmentStarted?.Invoke(segment);
    }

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
