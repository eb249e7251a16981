namespace Velkball.Gameplay;

// The clock as it is shown, and the two rules that stop it by what it shows.
public sealed partial class MatchUIManager
{
    private const int RunOffSeconds = 10;
    private const int TwoMinutes = 120;
    private const int SecondsPerHour = 3600;

    // The clock is written on every physics step, so each reading is formatted only once.
    private static readonly string?[] ClockTexts = new string?[SecondsPerHour];

    public float displaySeconds;
    public float displayMinutes;
    public bool twoMinWarnDone;

    public void RunClock(float clockTimer)
    {
        var remaining = matchManager.gameLength - Maths.CeilToInt(clockTimer);
        if (Game.IsPlayInactive() && remaining + RunOffSeconds < matchManager.endOfPlayTimer)
            TimeManager.StopClock(ClockStop.RunOffSpent);

        SetDisplay(remaining);
        if (remaining == TwoMinutes)
            GiveTwoMinuteWarning();
        GUIManager.self.clockTxt.Text = ClockText(remaining);
    }

    /// <summary>Minutes and seconds, such as "2:05"; "0:00" when no time is left.</summary>
    public static string ClockText(int seconds)
    {
        var shown = Math.Max(seconds, 0) % SecondsPerHour;
        return ClockTexts[shown] ??= $"{shown / 60}:{shown % 60:00}";
    }

    private void SetDisplay(int seconds) => (displayMinutes, displaySeconds) = (seconds / 60 % 60, seconds % 60);

    private void GiveTwoMinuteWarning()
    {
        if (twoMinWarnDone || !(TimeManager.isSecondQuarter || TimeManager.isFourthQuarter))
            return;
        twoMinWarnDone = true;
        if (Game.IsPlayInactive())
            TimeManager.StopClock(ClockStop.TwoMinuteWarning);
        else
            TimeManager.StopClockAfterPlay();
    }
}
