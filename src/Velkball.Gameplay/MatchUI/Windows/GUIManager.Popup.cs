/*
 * Chooses, fills and shows one of four pages: the drive, the quarterback, the ball carrier or
 * receiver, and the defender. NoteForCaption stores roster slots after a play; UpdatePopupStats
 * then picks a page, reads that man's numbers from the side he plays on, and records the page in
 * popWindowChoice. ShowPopupStatsWindow only displays that choice, so the update has to come
 * first. ForgetCaptionPlayers empties the slots, and until new men are noted the drive page is the
 * one left to show.
 */
namespace Velkball.Gameplay;

// The statistics popup between plays: the drive so far, or a player who stood out on the last play.
public sealed partial class GUIManager
{
    /// <summary>
    /// Minus one lies below every list index, so it cannot be mistaken for the man in slot 0.
    /// </summary>
    public const int NoPlayer = -1;

    /// <summary>
    /// OnStart moves the popup here only when two people play, as both pre-play windows are then in
    /// use.
    /// </summary>
    private static readonly Vector3 PopupBetweenTwoWindows = new(-80, -350, 0);

    /// <summary>
    /// Outer switch of the popup; UpdatePopupStats tests its active flag to learn whether the popup
    /// is up.
    /// </summary>
    public Entity psw_window = null!;

    /// <summary>
    /// The drive page needs no player, so UpdatePopupStats can fall back on it.
    /// </summary>
    public Entity psdr_window = null!;
    public Image psdr_logo = null!;
    public Image psdr_logoBackground = null!;
    public Label psdr_numPlaysText = null!;
    public Label psdr_numYardsText = null!;
    public Label psdr_numTimeText = null!;
    public Label psdr_numPassPlaysText = null!;
    public Label psdr_numPassYardsText = null!;
    public Label psdr_numRunPlaysText = null!;
    public Label psdr_numRushYardsText = null!;

    public Entity psq_window = null!;
    public Image psq_logo = null!;
    public Image psq_logoBackground = null!;
    public Image psq_portrait = null!;
    public Label psq_playerName = null!;
    public Label psq_playerPos = null!;
    public Label psq_playerNum = null!;
    public Label psq_qbCompText = null!;
    public Label psq_qbYardsText = null!;
    public Label psq_qbTDText = null!;
    public Label psq_qbIntText = null!;

    public Entity pso_window = null!;
    public Image pso_logo = null!;
    public Image pso_logoBackground = null!;
    public Image pso_portrait = null!;
    public Label pso_playerName = null!;
    public Label pso_playerPos = null!;
    public Label pso_playerNum = null!;
    public Label pso_numRushes = null!;
    public Label pso_rushYards = null!;
    public Label pso_numReceptions = null!;
    public Label pso_recYards = null!;
    public Label pso_td = null!;
    public Label pso_drops = null!;

    public Entity psdef_window = null!;
    public Image psdef_logo = null!;
    public Image psdef_logoBackground = null!;
    public Image psdef_portrait = null!;
    public Label psdef_playerName = null!;
    public Label psdef_playerPos = null!;
    public Label psdef_playerNum = null!;
    public Label psdef_tackles = null!;
    public Label psdef_sacks = null!;
    public Label psdef_ints = null!;
    public Label psdef_knockdowns = null!;
    public Label psdef_fumRec = null!;

    // Roster slots of the last play's quarterback, ball carrier or receiver, and defender.
    public int qbIndexReference { get; private set; } = NoPlayer;
    public int offPlayerReference { get; private set; } = NoPlayer;
    public int defPlayerReference { get; private set; } = NoPlayer;

    /// <summary>The page that the caption shows before this snap.</summary>
    public PopupWindow popWindowChoice { get; private set; }

    /// <summary>
    /// Remembers the men of the play just over, for the caption before the next snap; a man not given keeps the one
    /// remembered before.
    /// </summary>
    public void NoteForCaption(int? quarterback, int? attacker, int? defender)
    {
        // With slots 3, 5 and 9 remembered, a call with (null, 7, null) leaves 3, 7 and 9. Passing
        // NoPlayer is not the same as passing null: it overwrites the slot and so clears it.
        qbIndexReference = quarterback ?? qbIndexReference;
        offPlayerReference = attacker ?? offPlayerReference;
        defPlayerReference = defender ?? defPlayerReference;
    }

    /// <summary>Forgets them once the ball is snapped.</summary>
    public void ForgetCaptionPlayers() => qbIndexReference = offPlayerReference = defPlayerReference = NoPlayer;

    /// <summary>
    /// Called from OnStart. The home badge stands on the drive page only until SetPopupTeamLogo
    /// puts the offense's there.
    /// </summary>
    public void InitPopupDriveWindow()
    {
        HidePopupStatsWindow();
        MatchClub.Home.ShowSmallBadge(psdr_logo, psdr_logoBackground);
    }

    public void HidePopupStatsWindow()
    {
        psw_window.SetActive(false);
        // Null matches no page, so all four go dark along with the window, and
        // ShowPopupStatsWindow has to switch one on again.
        ShowPopupPage(null);
    }

    public void ShowPopupStatsWindow()
    {
        // The page is set before the window comes up, so the window does not open on an old page.
        // No label is refilled here.
        ShowPopupPage(popWindowChoice);
        psw_window.SetActive(true);
    }

    public PopupWindow getPopupWindow()
    {
        // This roll comes before any look at the play: above 5 it gives the drive page, whatever
        // happened on the field.
        if (Dice.Range(1, 11) > 5)
            return PopupWindow.DRIVE;
        // Only a loss counts as the defense's play: -3 yards gives DEF, while 0 goes on to the
        // tests below.
        if (MatchManager.instance.lastPlayYardsGained < 0)
            return PopupWindow.DEF;
        if (Game.IsNotPass())
            return PopupWindow.OFF;
        // An incomplete pass goes to the quarterback without a second roll, because the || stops
        // there. Otherwise the roll decides between the passer and the man in the attacker's slot.
        return Game.PET_IsIncomplete() || Dice.Range(0, 2) == 0 ? PopupWindow.QB : PopupWindow.OFF;
    }

    public void UpdatePopupStats()
    {
        popWindowChoice = getPopupWindow();
        switch (popWindowChoice)
        {
            // Each player page needs its slot filled, since the slot goes straight in as an index.
            // If QB is drawn while qbIndexReference is -1, this case is skipped and the default
            // takes over.
            case PopupWindow.QB when qbIndexReference != NoPlayer:
                UpdatePopupQBStats(qbIndexReference);
                break;
            case PopupWindow.OFF when offPlayerReference != NoPlayer:
                UpdatePopupOffStats(offPlayerReference);
                break;
            case PopupWindow.DEF when defPlayerReference != NoPlayer:
                UpdatePopupDefStats(defPlayerReference);
                break;
            default:
                // The choice is rewritten, not just the labels, because ShowPopupStatsWindow reads
                // it to decide which page to switch on.
                popWindowChoice = PopupWindow.DRIVE;
                UpdatePopupDriveStats();
                break;
        }
        SetPopupTeamLogo();

        // In a watched match the next play is already set, and the popup already up with the page before.
        if (psw_window.ActiveSelf)
            ShowPopupStatsWindow();
    }

    public void UpdatePopupDriveStats()
    {
        var drive = matchStatsManager;
        psdr_numPlaysText.Show(drive.currentDrivePlays);
        psdr_numYardsText.Show(drive.driveTotalYards);
        // Minutes and seconds with two digits each: 125 seconds gives 02:05. The minutes wrap at
        // 60, so 3600 seconds reads 00:00.
        psdr_numTimeText.Text = $"{drive.driveTimeInSeconds / 60 % 60:00}:{drive.driveTimeInSeconds % 60:00}";
        psdr_numPassPlaysText.Show(drive.drivePassPlays);
        psdr_numPassYardsText.Show(drive.drivePassYards);
        psdr_numRunPlaysText.Show(drive.driveRunPlays);
        psdr_numRushYardsText.Show(drive.driveRunYards);
    }

    /// <summary>
    /// The slot is looked up in the roster of whichever side has the ball at the time of the call,
    /// so the remembered slot and the possession must belong to the same play. The same holds for
    /// UpdatePopupOffStats.
    /// </summary>
    public void UpdatePopupQBStats(int i_player)
    {
        var (team, stats) = (Side.Offense.Roster, Side.Offense.PlayerStats);
        Introduce(team, i_player, psq_playerName, psq_playerPos, psq_playerNum, psq_portrait);
        psq_qbCompText.Text = $"({stats.qbComp[i_player]}/{stats.qbAtt[i_player]})";
        psq_qbYardsText.Show(stats.qbPassYards[i_player]);
        psq_qbTDText.Show(stats.qbTds[i_player]);
        psq_qbIntText.Show(stats.qbInts[i_player]);
    }

    public void UpdatePopupOffStats(int i_player)
    {
        var (team, stats) = (Side.Offense.Roster, Side.Offense.PlayerStats);
        Introduce(team, i_player, pso_playerName, pso_playerPos, pso_playerNum, pso_portrait);
        pso_td.Show(stats.tds[i_player]);
        pso_numRushes.Show(stats.rushes[i_player]);
        pso_numReceptions.Show(stats.receptions[i_player]);
        pso_rushYards.Show(stats.rushYards[i_player]);
        pso_recYards.Show(stats.recYards[i_player]);
        pso_drops.Show(stats.drops[i_player]);
    }

    /// <summary>
    /// Here the slot counts in the defense's roster, so the same number means a different man than
    /// on the two offensive pages.
    /// </summary>
    public void UpdatePopupDefStats(int i_player)
    {
        var (team, stats) = (Side.Defense.Roster, Side.Defense.PlayerStats);
        Introduce(team, i_player, psdef_playerName, psdef_playerPos, psdef_playerNum, psdef_portrait);
        psdef_tackles.Show(stats.tackles[i_player]);
        psdef_ints.Show(stats.ints[i_player]);
        psdef_sacks.Show(stats.sacks[i_player]);
        psdef_knockdowns.Show(stats.knockDowns[i_player]);
        psdef_fumRec.Show(stats.fumRec[i_player]);
    }

    /// <summary>
    /// Repaints the badges of all four pages, not just the chosen one, so they follow every change
    /// of possession. The defender's page takes the opponent's badge, as its man plays for the
    /// other club.
    /// </summary>
    public void SetPopupTeamLogo()
    {
        var offense = MatchClub.Offense;
        offense.ShowSmallBadge(psdr_logo, psdr_logoBackground);
        offense.ShowSmallBadge(psq_logo, psq_logoBackground);
        offense.ShowSmallBadge(pso_logo, pso_logoBackground);
        offense.Opponent.ShowSmallBadge(psdef_logo, psdef_logoBackground);
    }

    /// <summary>
    /// At most one page is on afterwards, since each is compared with the same value.
    /// </summary>
    private void ShowPopupPage(PopupWindow? page)
    {
        psdr_window.SetActive(page == PopupWindow.DRIVE);
        psq_window.SetActive(page == PopupWindow.QB);
        pso_window.SetActive(page == PopupWindow.OFF);
        psdef_window.SetActive(page == PopupWindow.DEF);
    }

    /// <summary>
    /// Shared by the three player pages. One index reads the name, position, number and portrait,
    /// so the team's lists must keep the same order, and the index must be a real slot, never
    /// NoPlayer.
    /// </summary>
    private static void Introduce(TeamAttributes team, int i, Label name, Label position, Label number, Image portrait)
    {
        name.Text = team.fullName[i].ToUpperInvariant();
        position.Text = team.position[i];
        number.Show(team.number[i]);
        portrait.Sprite = PlayerPortraitManager.self.GetPlayerPortrait(team, i, team.onUserTeam);
    }
}
