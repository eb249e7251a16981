/*
 * Fills the leaders screen from one pool of contenders. ShowTab gathers the players whose
 * positions belong to the chosen tab, and each block then ranks that same pool by its own
 * category. ShowPopupList ranks the pool once more for a single block, so it relies on the tab and
 * the contenders that the last ShowTab left behind. Until a tab has been shown, by ShowWindow or
 * directly, the pool is empty and a popup has nobody to list. OnFrame adds the controller's way of
 * scrolling and changing tabs.
 */
namespace Velkball.Gameplay;

/// <summary>The league's best five in every category, and the long list behind each of them.</summary>
public sealed class LeagueLeaders : Component
{
    private const float StickThreshold = 0.4f;
    private const float ScrollPerFrame = 0.025f;

    public Entity mainWindow = null!;
    public Entity passingTab = null!,
        rushingTab = null!,
        receivingTab = null!,
        defenseTab = null!;
    public Label title = null!;
    public LeagueLeaderBlock[] leagueLeaderBlocks = [];
    public Scrollbar scrollbar = null!;

    public Entity popupWindow = null!;
    public Label popupWindowTitle = null!;
    public LeagueLeaderPopupLine[] leagueLeaderPopupLines = [];
    public Scrollbar popupScrollbar = null!;
    public bool isMobile;

    /// <summary>Says why the long list is empty, when it is.</summary>
    public Label popupEmptyNote = null!;

    private LeaderTab tab = LeaderTab.Passing;

    /// <summary>Everyone who competes on the open tab.</summary>
    private List<Contender> contenders = [];
    private int savedBlockIndex;

    private static FranchiseManager franchise => FranchiseManager.self;

    /// <summary>
    /// Goes through each roster slot of each team in the franchise and keeps those at a valid
    /// position. The number of games is raised to at least 1, so a team that has played 0 hands its
    /// contenders 1.
    /// </summary>
    public static List<Contender> FilterPlayersByCategory(IReadOnlyCollection<Position> validPositions) =>
        [
            .. from team in Enumerable.Range(0, franchise.franchiseData.teamsInFranchise)
            let roster = franchise.teamRosters.GetTeamRoster(team)
            let games = Math.Max(1, franchise.franchiseData.GamesPlayedBy(team))
            from slot in Enumerable.Range(0, roster.playersOnRoster)
            where validPositions.Contains(roster.pos[slot])
            select new Contender(team, slot, franchise.playerStats.GetPlayerStats(team), games),
        ];

    public void Init() => popupWindow.SetActive(false);

    public void ShowWindow()
    {
        mainWindow.SetActive(true);
        ShowPassingTab();
    }

    public void HideWindow() => franchise.ShowFranchiseHome();

    public void ShowPassingTab() => ShowTab(LeaderTab.Passing);

    public void ShowRushingTab() => ShowTab(LeaderTab.Rushing);

    public void ShowReceivingTab() => ShowTab(LeaderTab.Receiving);

    public void ShowDefenseTab() => ShowTab(LeaderTab.Defense);

    public void SelectPrevTab() => StepTab(-1);

    public void SelectNextTab() => StepTab(1);

    public void ShowPopupList(int categoryIndex)
    {
        // The index serves twice: it picks the category here, and later the block to which
        // HidePopupList returns the focus. Both work because ShowTab pairs blocks and categories
        // by place.
        savedBlockIndex = categoryIndex;
        var category = tab.Categories[categoryIndex];
        popupWindowTitle.Text = category.PopupTitle;
        var ranking = category.Ranking(contenders);
        LeagueLeaderLine.Fill(leagueLeaderPopupLines, ranking);
        LeagueLeaderLine.Explain(popupEmptyNote, ranking, WhyEmpty(category));

        popupWindow.SetActive(true);
        popupScrollbar.Value = 1;
        if (!isMobile)
            TitleScreenScript.instance.SetControllerButtonHelp(HelpStrip.LeadersPopup);
    }

    public void HidePopupList()
    {
        popupWindow.SetActive(false);
        if (Focus.IsVisible)
            leagueLeaderBlocks[savedBlockIndex].Select();
        TitleScreenScript.instance.SetControllerButtonHelp(HelpStrip.LeadersAndSchedules);
    }

    protected override void OnFrame()
    {
        if (UserManager.instance.IsControllerAttached(Player.One))
            ManageControllerInput(UserManager.instance);
    }

    private void ManageControllerInput(UserManager users)
    {
        var tilt = users.RightStickY(Player.One);
        // Beyond the threshold only the sign of the tilt counts: 0.5 and 1 both move the bar by
        // 0.025 a frame, or its whole length in 40 frames.
        if (Math.Abs(tilt) > StickThreshold)
            (popupWindow.IsActive ? popupScrollbar : scrollbar).Value += Math.Sign(tilt) * ScrollPerFrame;

        // The triggers are ignored under the popup, since a change of tab would replace the
        // contenders its list was made from.
        if (popupWindow.IsActive)
            return;
        if (users.LeftTriggerWasPressed(Player.One))
            SelectPrevTab();
        else if (users.RightTriggerWasPressed(Player.One))
            SelectNextTab();
    }

    private static string WhyEmpty(LeaderCategory category)
    {
        var data = franchise.franchiseData;
        var anyGames = Enumerable.Range(0, data.teamsInFranchise).Any(team => data.GamesPlayedBy(team) > 0);
        return anyGames ? category.Unqualified : LeaderCategory.NoGamesYet;
    }

    private void StepTab(int step)
    {
        // A step past either end finds no tab, since ElementAtOrDefault also accepts -1, and the
        // open tab then stays.
        if (LeaderTab.All.ElementAtOrDefault(Array.IndexOf(LeaderTab.All, tab) + step) is { } neighbour)
            ShowTab(neighbour);
    }

    private void ShowTab(LeaderTab shown)
    {
        (tab, contenders) = (shown, FilterPlayersByCategory(shown.Positions));
        // The markers must stand in the order of LeaderTab.All, because the tab's index there
        // picks its marker.
        Entity[] markers = [passingTab, rushingTab, receivingTab, defenseTab];
        markers[Array.IndexOf(LeaderTab.All, tab)].ShowAmong(markers);
        title.Text = tab.Title;
        scrollbar.Value = 1;

        // Zip stops at the shorter side, so blocks beyond the tab's categories keep old contents
        // and are hidden below.
        foreach (var (block, category) in leagueLeaderBlocks.Zip(tab.Categories))
            block.SetLeagueLeaders(category.Title + category.Note, category.Leaders(contenders), WhyEmpty(category));
        foreach (var unused in leagueLeaderBlocks.Skip(tab.Categories.Length))
            unused.Entity.SetActive(false);
        TitleScreenScript.SelectForPad(leagueLeaderBlocks[0].button);
    }
}
