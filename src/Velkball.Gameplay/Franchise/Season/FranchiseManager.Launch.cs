namespace Velkball.Gameplay;

/// <summary>What the user does about his game of the week, in the order of the hub's list.</summary>
public enum WeekChoice
{
    Play,
    Coach,
    Watch,
    Simulate,
}

// Handing a game to the title's uniform choice and set-up.
public sealed partial class FranchiseManager
{
    /// <summary>A match is booked into what the disk holds, so none starts while the disk is behind.</summary>
    public bool CanStartMatch() => !saveWarning.ActiveSelf || SaveTeamInfo();

    public Dropdown GetMatchType() => matchType;

    public void PlayWeek()
    {
        RememberMatchType();
        if ((WeekChoice)matchType.Value == WeekChoice.Simulate)
            PopupLoadingScreen.self.During("SIMULATING MATCHES", Continue_SimulateWeek);
        else if (CanStartMatch())
            PopupLoadingScreen.self.During("CREATING MATCH", Continue_PlayWeek);
    }

    /// <summary>The touch dashboard has already opened the team selection.</summary>
    public void MobileFranchisePlayWeek()
    {
        RememberMatchType();
        HandOverUserGame();
    }

    public void WatchMatch(int h, int a)
    {
        if (!CanStartMatch())
            return;

        (PersistentData.watchingNonUserMatch, PersistentData.simulateWeek) = (true, false);
        (PersistentData.homeTeamIndex, PersistentData.awayTeamIndex, PersistentData.userIsHome) = (h, a, true);
        SetHomeTeamInfo(h);
        SetAwayTeamInfo(a);
        OpenTeamSelect(WeekChoice.Watch);
        OpenUniformChoices();
    }

    internal static void OpenTeamSelect(WeekChoice choice)
    {
        Title.franchiseHome.SetActive(false);
        if (choice == WeekChoice.Play)
            Title.SelectPvAI();
        else if (choice == WeekChoice.Coach)
            Title.SelectCoachMode();
        else
            Title.SelectAIvAI();
    }

    internal void RememberMatchType()
    {
        PersistentData.watchingNonUserMatch = false;
        SlotEntries.Set(SlotEntries.MatchType, matchType.Value);
    }

    internal void Continue_SimulateWeek()
    {
        SimulateWeek(simUserGame: true);
        PersistentData.simulateWeek = false;
        SetText();
        ShowFranchiseHome();
    }

    private static void HandOverUserGame()
    {
        PersistentData.simulateWeek = true;
        OpenUniformChoices();
    }

    private static void OpenUniformChoices()
    {
        (Title.homeIndex, Title.awayIndex) = (PersistentData.homeTeamIndex, PersistentData.awayTeamIndex);
        Title.SetSidesSwitched(!PersistentData.userIsHome);
        Title.StartRoutine(Title.FadeHomeLogo());
        Title.StartRoutine(Title.FadeAwayLogo());
        Title.ShowHomeTeam();
        Title.ShowAwayTeam();

        // The user's side opens last, so that it is left with the focus.
        Title.SelectAwayTeam();
        Title.SelectHomeTeam();
    }

    private void Continue_PlayWeek()
    {
        OpenTeamSelect((WeekChoice)matchType.Value);
        HandOverUserGame();
    }
}
