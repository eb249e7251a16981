/*
 * Shows one game: both teams, their scores or a placeholder, and a button to watch it where that
 * is allowed. SetTeams must run before SetScores, because the stored indexes decide whether the
 * user is involved, and WatchMatch passes the same indexes on.
 */
namespace Velkball.Gameplay;

/// <summary>One game of a schedule.</summary>
public sealed class ScheduleBlock : Component
{
    private const float LoserAlpha = 0.5f;

    public Image homeLogo = null!,
        awayLogo = null!;
    public Image homeLogoBackground = null!,
        awayLogoBackground = null!;
    public Label homeName = null!,
        awayName = null!;
    public Label homeScoreTxt = null!,
        awayScoreTxt = null!;
    public Label weekTxt = null!;
    public Entity spectateBtn = null!;

    public int homeIndex { get; private set; }
    public int awayIndex { get; private set; }

    public void SetTeams(int hIndex, int aIndex)
    {
        (homeIndex, awayIndex) = (hIndex, aIndex);
        ClubBadges.Show(hIndex, homeLogo, homeLogoBackground);
        ClubBadges.Show(aIndex, awayLogo, awayLogoBackground);
        (homeName.Text, awayName.Text) = (AssetManager.GetTeamAbbrev(hIndex), AssetManager.GetTeamAbbrev(aIndex));
    }

    public void SetScores(int homeScore, int awayScore, int week, bool showWeekTxt)
    {
        // A game counts as played as soon as either side has a score other than 0, so 0-0 reads as
        // not played.
        var isPlayed = homeScore != 0 || awayScore != 0;
        var isUsers = ClubBadges.IsUser(homeIndex) || ClubBadges.IsUser(awayIndex);
        // Only an unplayed game of the current week between two other teams can be watched.
        var canWatch = !isPlayed && !isUsers && week == PersistentData.seasonWeek;

        weekTxt.Text = showWeekTxt ? SeasonCalendar.NameOf(week) : "";
        spectateBtn.SetActive(canWatch);
        ShowScore(homeScoreTxt, homeScore, awayScore);
        ShowScore(awayScoreTxt, awayScore, homeScore);

        // At 24-17 the 24 is drawn at full strength and the 17 at half. Equal scores dim both
        // sides, and so do the dashes of an unplayed game. A game that can be watched shows no
        // dash.
        void ShowScore(Label label, int own, int other)
        {
            label.Text =
                isPlayed ? $"{own}"
                : canWatch ? ""
                : "-";
            label.Alpha = own > other ? 1 : LoserAlpha;
        }
    }

    public void WatchMatch() => FranchiseManager.self.WatchMatch(homeIndex, awayIndex);
}
