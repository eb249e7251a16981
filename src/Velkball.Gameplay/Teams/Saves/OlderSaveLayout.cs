/*
 * Rebuilds season data from preference keys that begin with the slot's name. SavedGameManager
 * calls FillSeason when a season record was read with week 0, before the record is checked, so the
 * values filled in must pass IsSound too. When the team statistics file is missing it calls
 * ReadRecords, then FillUserRecord for the user's own team.
 */
namespace Velkball.Gameplay;

/// <summary>Reads what older versions kept of a season in the preferences. Whatever is absent or short counts as 0.</summary>
internal sealed class OlderSaveLayout(string slot)
{
    private const int DigitsPerCount = 2;

    public void FillSeason(SGD_FranchiseData season)
    {
        season.currentWeek = Number("Week");
        season.velkBowlWinner = Number("PlayoffR4");
        // Any other text, or none, counts as being in the playoffs.
        season.seasonState = Text("SeasonState") switch
        {
            "Regular Season" => SeasonState.RegularSeason,
            "Lost In Playoffs" => SeasonState.LostInPlayoffs,
            "Didn't Make Playoffs" => SeasonState.DidNotMakePlayoffs,
            _ => SeasonState.InPlayoffs,
        };

        season.scoresByWeek = new int[SGD_FranchiseData.Weeks, SGD_FranchiseData.Teams];
        for (var week = 0; week < SGD_FranchiseData.Weeks; week++)
        {
            // Keys count weeks from 1 and rows from 0. A text of "14*7" gives team 0 14 points,
            // team 1 7 and the others 0.
            var scores = Text($"ScoresWeek{week + 1}").Split('*');
            for (var team = 0; team < SGD_FranchiseData.Teams; team++)
                season.scoresByWeek[week, team] = Parse(scores.ElementAtOrDefault(team));
        }
    }

    /// <summary>The records were one text: two digits of wins and two of losses for each team.</summary>
    public TeamSeasonStats[] ReadRecords(int teams)
    {
        // "0313" becomes 3 and 13, so team 0 has 3 wins and 13 losses. A single digit left at the
        // end counts as 0, since half a count would mislead.
        int[] counts =
        [
            .. Text("TeamRecords")
                .Chunk(DigitsPerCount)
                .Select(digits => digits.Length == DigitsPerCount ? Parse(new string(digits)) : 0),
        ];
        return
        [
            .. Enumerable
                .Range(0, teams)
                .Select(team => new TeamSeasonStats
                {
                    wins = counts.ElementAtOrDefault(2 * team),
                    losses = counts.ElementAtOrDefault(2 * team + 1),
                }),
        ];
    }

    /// <summary>
    /// Overwrites the user's entry from ReadRecords, so it has to run after it.
    /// </summary>
    public void FillUserRecord(TeamSeasonStats user) => (user.wins, user.losses) = (Number("Wins"), Number("Losses"));

    private static int Parse(string? text) => int.TryParse(text, out var number) ? number : 0;

    private int Number(string name) => Preferences.GetInt($"s{slot}-{name}");

    private string Text(string name) => Preferences.GetString($"s{slot}-{name}");
}
