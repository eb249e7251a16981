/*
 * Gives each remark of the reporter a method of its own, which plays a random clip from one
 * folder. Most folders are fixed, but the four halftime introductions are fields that
 * LoadTeamAudio fills for the clubs of the match. PlayWeatherReport and PlayHalftimeReport in the
 * other half of the class decide which of the weather, opening and closing lines are heard.
 */
using static Velkball.Gameplay.ReporterClips;

namespace Velkball.Gameplay;

// One operation for each thing that the reporter can say.
// csharpier-ignore
public sealed partial class ReporterAudio
{
    public void PlayIntro() => PlayRandomClip(intro);

    public void PlayOutro() => PlayRandomClip(outro);

    public void PlayWeatherReport_Rain() => PlayRandomClip(rainReport);

    public void PlayWeatherReport_Snow() => PlayRandomClip(snowReport);

    public void PlayWeatherReport_Wind() => PlayRandomClip(windReport);

    /// <summary>
    /// Holds an empty path until LoadTeamAudio has run. If the club has no clips for its name, the
    /// field holds a city folder of the fallback instead.
    /// </summary>
    public void PlayHalftimeIntro_HomeTeamName() => PlayRandomClip(halftimeIntro_homeTeamName);

    public void PlayHalftimeIntro_HomeTeamCity() => PlayRandomClip(halftimeIntro_homeTeamCity);

    public void PlayHalftimeIntro_AwayTeamName() => PlayRandomClip(halftimeIntro_awayTeamName);

    public void PlayHalftimeIntro_AwayTeamCity() => PlayRandomClip(halftimeIntro_awayTeamCity);

    /// <summary>
    /// The report on a statistic does not come through these methods: PlayReportOnStat plays the
    /// path that HalftimeStory.Choose returns. A changed folder has to be changed in both places.
    /// </summary>
    public void PlayReport_GoodSacks() => PlayRandomClip(goodSacks);

    public void PlayReport_GaveUpSacks() => PlayRandomClip(gaveUpSacks);

    public void PlayReport_GoodPassing() => PlayRandomClip(goodPassing);

    public void PlayReport_PoorPassing() => PlayRandomClip(poorPassing);

    public void PlayReport_GoodPassDefense() => PlayRandomClip(goodPassDefense);

    public void PlayReport_PoorPassDefense() => PlayRandomClip(poorPassDefense);

    public void PlayReport_GoodRunning() => PlayRandomClip(goodRunning);

    public void PlayReport_PoorRunning() => PlayRandomClip(poorRunning);

    public void PlayReport_GoodRunDefense() => PlayRandomClip(goodRunDefense);

    public void PlayReport_PoorRunDefense() => PlayRandomClip(poorRunDefense);

    public void PlayReport_GoodThirdDownConversion() => PlayRandomClip(goodThirdDowns);

    /// <summary>
    /// Comes from UnrecordedClips, unlike the other reports, and HalftimeStory has no story that
    /// leads to it.
    /// </summary>
    public void PlayReport_PoorThirdDownConversion() => PlayRandomClip(UnrecordedClips.Reporter.poorThirdDowns);

    public void PlayReport_GoodTurnoverMargin() => PlayRandomClip(goodTurnovers);

    public void PlayReport_PoorTurnoverMargin() => PlayRandomClip(poorTurnovers);

    public void PlayReport_WinningByOnePossession() => PlayRandomClip(winningOnePossession);

    public void PlayReport_LosingByOnePossession() => PlayRandomClip(losingOnePossession);

    public void PlayReport_WinningByTwoPossessions() => PlayRandomClip(winningTwoPossessions);

    public void PlayReport_LosingByTwoPossessions() => PlayRandomClip(losingTwoPossessions);
}
