namespace Velkball.Gameplay;

/// <summary>The game clock and the quarter, and whether the clock runs.</summary>
public sealed partial class TimeManager : SingletonBehaviour<TimeManager>
{
    /// <summary>Seconds played in this quarter.</summary>
    private float clockTimer;
    private float clockLastDown;
    private int _quarter = 1;

    /// <summary>1 to 4.</summary>
    public static int quarter
    {
        get => instance._quarter;
        set => instance._quarter = value;
    }

    /// <summary>Which quarter is being played, by its number.</summary>
    public static bool isFirstQuarter => quarter == 1;
    public static bool isSecondQuarter => quarter == 2;
    public static bool isThirdQuarter => quarter == 3;
    public static bool isFourthQuarter => quarter == 4;

    /// <summary>The first or the second quarter.</summary>
    public static bool IsFirstHalf => quarter <= 2;

    /// <summary>Negative while a play runs on after time has expired.</summary>
    public static int SecondsLeft => MatchManager.instance.gameLength - WholeSeconds(ClockTimer());

    /// <summary>Whole minutes left in the quarter, as the clock shows them.</summary>
    public static int MinutesLeft => SecondsLeft / 60;

    private static AnnouncerAudio Announcer => AudioManager.self.commentary.announcer;

    public static float ClockTimer() => instance.clockTimer;

    public static void SetClockTimer(float time) => instance.clockTimer = time;

    public static void AddToTimer(float time) => instance.clockTimer += time;

    public static void EndQuarter()
    {
        if (isFirstQuarter)
            EndOfFirstQuarter();
        else if (isSecondQuarter)
            EndOfSecondQuarter();
        else if (isThirdQuarter)
            EndOfThirdQuarter();
        else
            EndOfRegulation();
    }

    public static void EndOfFirstQuarter()
    {
        Announcer.PlayEndOfQuarter();
        Begin(2, "2nd");
        AnnounceEnd(Quarter.First);
    }

    public static void EndOfSecondQuarter()
    {
        AnnounceEnd(Quarter.Second);
        Announcer.PlayEndOfQuarter();
        FatigueManager.ResetAllFatigueVales();
        Begin(3, "3rd");
    }

    public static void EndOfThirdQuarter()
    {
        AnnounceEnd(Quarter.Third);
        Announcer.PlayEndOfQuarter();
        Begin(4, "4th");
    }

    public static void EndOfRegulation() => AnnounceEnd(Quarter.Fourth);

    /// <summary>Books the time since the previous play to the drive.</summary>
    public static void PlayFinished()
    {
        var (now, last) = (instance.clockTimer, instance.clockLastDown);
        var spansQuarters = now < last;
        MatchStatsManager.instance.driveTimeInSeconds += spansQuarters
            ? WholeSeconds(MatchManager.instance.gameLength - last + now)
            : WholeSeconds(now) - WholeSeconds(last);
        instance.clockLastDown = now;
    }

    private static void Begin(int number, string caption)
    {
        quarter = number;
        GUIManager.self.quarterTxt.Text = caption;
        SetClockTimer(0);
    }

    private static void AnnounceEnd(Quarter ended) =>
        NotificationCenter.Broadcast(VelkballNotificationIDs.updateQuater, new QuarterObject(ended, QuarterState.End));

    private static int WholeSeconds(float seconds) => Maths.CeilToInt(seconds);
}
