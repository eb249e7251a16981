/*
 * Puts together the reporter's weather report and halftime report. LoadTeamAudio must run before
 * the halftime report, since it finds the introductions for both clubs and clears the two flags
 * for a new match. The reports then choose what to say and leave the playing to the one-line
 * methods in the other half of the class.
 */
using static Velkball.Gameplay.Broadcast;

namespace Velkball.Gameplay;

/// <summary>The sideline reporter, who is heard twice at most: on the weather, and after halftime.</summary>
public sealed partial class ReporterAudio() : CommentaryVoice(ReporterClips.Root)
{
    /// <summary>
    /// Stands in the fields before loading, so that they are never null.
    /// </summary>
    private static readonly AudioPath NoIntroduction = new("", 0);

    public bool playedHalftimeReport;
    public bool playedWeatherReport;

    private AudioPath halftimeIntro_homeTeamCity = NoIntroduction;
    private AudioPath halftimeIntro_homeTeamName = NoIntroduction;
    private AudioPath halftimeIntro_awayTeamCity = NoIntroduction;
    private AudioPath halftimeIntro_awayTeamName = NoIntroduction;

    public override void LoadTeamAudio()
    {
        halftimeIntro_homeTeamCity = LoadIntroduction(ClubFolders.HomeTeam.HalftimeCity, ClubFolders.AnyHomeTeam);
        halftimeIntro_homeTeamName = LoadIntroduction(ClubFolders.HomeTeam.HalftimeName, ClubFolders.AnyHomeTeam);
        halftimeIntro_awayTeamCity = LoadIntroduction(ClubFolders.AwayTeam.HalftimeCity, ClubFolders.AnyAwayTeam);
        halftimeIntro_awayTeamName = LoadIntroduction(ClubFolders.AwayTeam.HalftimeName, ClubFolders.AnyAwayTeam);
        playedHalftimeReport = playedWeatherReport = false;
    }

    public void PlayWeatherReport()
    {
        // Set even when the weather gives her nothing to say, so the report counts as done in fair
        // weather too. Rain comes before snow, and snow before wind, so only one line plays.
        playedWeatherReport = true;
        if (IsRaining)
            PlayWeatherReport_Rain();
        else if (IsSnowing)
            PlayWeatherReport_Snow();
        else if (IsWindy)
            PlayWeatherReport_Wind();
    }

    public void PlayHalftimeReport()
    {
        playedHalftimeReport = true;
        // One draw serves both the introduction and the statistic, so the team she names is the
        // team she talks about. The flag is set but not tested here, so a second call would report
        // again.
        var side = new Side(IsUser: Dice.Percent(50));
        PlayIntro();
        Pause();
        Introduce(side);
        Pause();
        PlayReportOnStat(side.IsUser);
        Pause();
        PlayOutro();
    }

    public void PlayReportOnStat(bool reportingForUserTeam) =>
        PlayRandomClip(HalftimeStory.Choose(new Side(reportingForUserTeam)));

    public void PlayHalftimeIntro_UserTeam() => Introduce(Side.User);

    public void PlayHalftimeIntro_CompTeam() => Introduce(Side.Comp);

    public void PlayHalftimeIntro_HomeTeam() =>
        PlayRandomClip(Dice.Percent(50) ? halftimeIntro_homeTeamName : halftimeIntro_homeTeamCity);

    public void PlayHalftimeIntro_AwayTeam() =>
        PlayRandomClip(Dice.Percent(50) ? halftimeIntro_awayTeamName : halftimeIntro_awayTeamCity);

    /// <summary>
    /// The clips are sorted by home and away, so the user's or computer's side is first turned into
    /// one of those.
    /// </summary>
    private void Introduce(Side side)
    {
        if (side.IsHome)
            PlayHalftimeIntro_HomeTeam();
        else
            PlayHalftimeIntro_AwayTeam();
    }

    /// <summary>
    /// An empty folder of the club's own leads to the fallback's city clips, even when the name was
    /// asked for.
    /// </summary>
    private AudioPath LoadIntroduction(string folder, ClubFolders fallback) =>
        LoadFolder(folder) is { IsEmpty: false } own ? own : LoadFolder(fallback.HalftimeCity);
}
