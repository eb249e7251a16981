/*
 * Fills the panel that compares the two starting quarterbacks. SetQBComparisonInfo copies the two
 * club indices out of PersistentData into userIndex and compIndex, which OnDestroy reads again
 * when it clears logos. It then draws each club, gets a roster from RosterOf and hands it to
 * ShowQuarterback, which asks the depth chart who starts.
 */
namespace Velkball.Gameplay;

public sealed partial class GameSetupManager
{
    public Image userPortrait = null!,
        compPortrait = null!;
    public Image userLogo = null!,
        compLogo = null!;
    public Image userBackground = null!,
        compBackground = null!;
    public Label[] userPlayerTextFields = [],
        compPlayerTextFields = [];

    /// <summary>Sets the two starting quarterbacks side by side, the visitor's first as everywhere else.</summary>
    public void SetQBComparisonInfo()
    {
        // The user's block goes second when he is at home and first when he travels. Only the
        // order changes: homeTeamIndex still fills the user's block in both cases.
        userBackground.Transform.Parent!.SiblingIndex = PersistentData.userIsHome ? 1 : 0;
        PlayerPortraitManager.self.ClearTeamPlayerPortraits();
        (userIndex, compIndex) = (PersistentData.homeTeamIndex, PersistentData.awayTeamIndex);
        // Side one holds the user's own lineup, which means nothing to a club that he only watches.
        if (Game.IsSeasonMode() && PersistentData.watchingNonUserMatch)
            DepthChart.self.SetDefaultPlayers(true);

        ShowClub(userIndex, userLogo, userBackground);
        ShowClub(compIndex, compLogo, compBackground);
        ShowQuarterback(RosterOf(userIndex), isUserTeam: true, userPortrait, userPlayerTextFields);
        ShowQuarterback(RosterOf(compIndex), isUserTeam: false, compPortrait, compPlayerTextFields);
    }

    private static TeamAttributes RosterOf(int teamIndex)
    {
        // A season reads the saved franchise's roster; any other match loads the club's stock
        // roster into a new object.
        if (Game.IsSeasonMode())
            return SavedGameManager.self.GetTeamRostersData().GetTeamRoster(teamIndex);

        var roster = new TeamAttributes(TeamAssetManager.NUMBER_OF_PLAYERS_ON_ROSTER);
        roster.SetAttributes(AssetManager.instance.teamAssetManager.LoadTeamRoster(teamIndex, TeamRosterType.ROSTER));
        return roster;
    }

    private static void ShowQuarterback(TeamAttributes roster, bool isUserTeam, Image portrait, Label[] lines)
    {
        // The slot indexes every column of the roster, so name, number and ratings stay those of
        // one player.
        var slot = DepthChart.self.GetStartingQB(isUserTeam);
        int[][] ratings =
        [
            roster.throwingPower,
            roster.throwingAccuracy,
            roster.awareness,
            roster.speed,
            roster.fitness,
        ];
        string[] texts =
        [
            roster.fullName[slot].ToUpperInvariant(),
            $"#{roster.number[slot]}",
            .. ratings.Select(column => $"{column[slot]}"),
        ];
        // Labels are matched by position: name, number, then the five ratings in the order above.
        // Zip stops at the shorter list, so extra labels keep their old text.
        foreach (var (line, text) in lines.Zip(texts))
            line.Text = text;
        portrait.Sprite = PlayerPortraitManager.self.GetPlayerPortrait(roster, slot, isUserTeam);
    }
}
