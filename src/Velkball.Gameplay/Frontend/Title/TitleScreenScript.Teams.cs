/*
 * Handles the quick match's type and the choice of its two clubs. SelectMatchType stores the type
 * and calls ProceedToTeamSelect, which drops earlier uniforms, puts both sides back to choosing a
 * club and fills the cards from homeIndex and awayIndex. A step or a random draw then changes one
 * index, starts a logo fade and refreshes that card. During this choice, "home" in a name means
 * player one's card, not the host: homeTeamSwitched says which side hosts.
 */
namespace Velkball.Gameplay;

public sealed partial class TitleScreenScript
{
    private const float LogoFadeSeconds = 0.25f;
    private const float SpinSeconds = 0.2f;

    public int homeIndex;
    public int awayIndex;
    public bool homeTeamSwitched;
    public Label homeOrAwayText = null!;
    public Label awayOrHomeText = null!;
    public Transform teamSwitcher = null!;

    /// <summary>Player one's card and the other, which change places when the sides are switched.</summary>
    public RectTransform homeCardPlace = null!,
        awayCardPlace = null!;
    public Entity switchSidesButton = null!;

    /// <summary>Whether the two cards stand where the other was laid out.</summary>
    private bool cardsTraded;

    /// <summary>
    /// Lowered by FadeHomeLogo while the logo fades, so that steps arriving in those 0.25 seconds
    /// are dropped.
    /// </summary>
    private bool allowHomeTeamChange = true;
    private bool allowAwayTeamChange = true;

    private static int TeamCount => AssetManager.instance.teamAssetManager.teamAssets.Length;

    public void ShowQuickMatchTypes()
    {
        PersistentData.gameType = GameType.QuickMatch;
        DepthChart.self.SetDefaultPlayers(true);
        DepthChart.self.SetDefaultPlayers(false);
        OpenSubScreen(quickMatchSelect);
        SetControllerButtonHelp(HelpStrip.MainMenu);
        Pads.selectComp = false;
        StartRoutine(DelayedButtonSelect(Pads.fs_quickMatchTypes));
    }

    public void SelectPvP() => SelectMatchType(QuickMatchType.PlayerVsPlayer, "P1", "P2");

    public void SelectPvAI() => SelectMatchType(QuickMatchType.PlayerVsAI, "P1", "CPU");

    public void SelectCoachMode() => SelectMatchType(QuickMatchType.CoachMode, "P1", "CPU");

    public void SelectAIvAI() => SelectMatchType(QuickMatchType.AIVsAI, "CPU", "CPU");

    public void ProceedToTeamSelect()
    {
        ReleaseUniforms();
        RestartChoice(HomeStages);
        RestartChoice(AwayStages);
        SetControllerButtonHelp(HelpStrip.TeamSelect);
        if (Pads.usingController)
        {
            StartRoutine(Pads.DisableMove());
            // One pad chooses both clubs, its own first.
            awaySelectIndicator.SetActive(Game.IsPlayerVsPlayer());
        }

        // ConfirmHomeUniform may have left this true, and the pad has to begin with player one's
        // side again.
        Pads.selectComp = false;
        SetSidesSwitched(false);
        switchSidesButton.SetActive(!Game.IsSeasonMode());
        ShowHomeTeam();
        ShowAwayTeam();
        // The covers are matched once the cards are filled, so that the first fade starts from the
        // clubs shown here and not from those of an earlier visit.
        HomeCover.Match(HomeCard);
        AwayCover.Match(AwayCard);
        Hide(quickMatchSelect);
        Show(teamSelectMenu);
    }

    public void ShowHomeTeam() => HomeCard.Show(homeIndex);

    public void ShowAwayTeam() => AwayCard.Show(awayIndex);

    public void HomeTeamUp() => StepHomeTeam(-1);

    public void HomeTeamDown() => StepHomeTeam(1);

    public void AwayTeamUp() => StepAwayTeam(-1);

    public void AwayTeamDown() => StepAwayTeam(1);

    public void SetRandomHomeTeam() => ChangeHomeTeam(Dice.Range(0, TeamCount));

    public void SetRandomAwayTeam() => ChangeAwayTeam(Dice.Range(0, TeamCount));

    public IEnumerator<Wait> FadeHomeLogo() => FadeLogo(HomeCover, HomeCard, allow => allowHomeTeamChange = allow);

    public IEnumerator<Wait> FadeAwayLogo() => FadeLogo(AwayCover, AwayCard, allow => allowAwayTeamChange = allow);

    public void SwitchHomeTeam()
    {
        // The season decides who hosts. ProceedToTeamSelect hides the button too, and this check
        // stops calls that come another way.
        if (Game.IsSeasonMode())
            return;
        StartRoutine(SpinSwitcher());
        SetSidesSwitched(!homeTeamSwitched);
    }

    /// <summary>
    /// Sets the labels on every call but moves the cards only when needed, so repeating a value is
    /// harmless to the layout. After a call, cardsTraded is the opposite of switched: player one
    /// stands on the left when he is the visitor and on the right when he is the host.
    /// </summary>
    public void SetSidesSwitched(bool switched)
    {
        homeTeamSwitched = switched;
        (homeOrAwayText.Text, awayOrHomeText.Text) = switched ? ("AWAY", "HOME") : ("HOME", "AWAY");

        // Player one's card is laid out on the left, and the visitor stands there, as on the set-up and in the match.
        if (cardsTraded == switched)
        {
            TradePlaces(homeCardPlace, awayCardPlace);
            TradePlaces(homeOrAwayText.Rect, awayOrHomeText.Rect);
            // On the first call with false, cardsTraded is false too, so the places are traded and
            // it becomes true. A second call with false finds them different and moves nothing.
            cardsTraded = !switched;
        }
    }

    /// <summary>
    /// Exchanges anchors, pivot and position; the size and the parent stay with each rectangle.
    /// </summary>
    private static void TradePlaces(RectTransform one, RectTransform other)
    {
        (one.AnchorMin, other.AnchorMin) = (other.AnchorMin, one.AnchorMin);
        (one.AnchorMax, other.AnchorMax) = (other.AnchorMax, one.AnchorMax);
        (one.Pivot, other.Pivot) = (other.Pivot, one.Pivot);
        (one.AnchoredPosition, other.AnchoredPosition) = (other.AnchoredPosition, one.AnchoredPosition);
    }

    /// <summary>
    /// An iterator cannot take a ref parameter, so the flag to lower and raise is passed as a
    /// setter.
    /// </summary>
    private static IEnumerator<Wait> FadeLogo(TeamCardCover cover, TeamCard card, Action<bool> allowChange)
    {
        allowChange(false);
        cover.FadeAway(LogoFadeSeconds);
        yield return Wait.Seconds(LogoFadeSeconds);
        // The cover takes on the card's new look only after the fade, ready to hide the next
        // change.
        cover.Match(card);
        allowChange(true);
    }

    private void SelectMatchType(QuickMatchType type, string left, string right)
    {
        (homePlayer.Text, awayPlayer.Text) = (left, right);
        PersistentData.quickMatchType = type;
        ProceedToTeamSelect();
    }

    private void StepHomeTeam(int step)
    {
        // A step of 1 from the last club asks for TeamCount, which wraps to 0.
        if (allowHomeTeamChange)
            ChangeHomeTeam(Maths.Wrap(homeIndex + step, TeamCount));
    }

    private void StepAwayTeam(int step)
    {
        if (allowAwayTeamChange)
            ChangeAwayTeam(Maths.Wrap(awayIndex + step, TeamCount));
    }

    private void ChangeHomeTeam(int teamIndex)
    {
        homeIndex = teamIndex;
        // The cover still has the look of the previous club while the card changes to the new one,
        // which makes the old logo seem to fade into the new.
        StartRoutine(FadeHomeLogo());
        ShowHomeTeam();
    }

    private void ChangeAwayTeam(int teamIndex)
    {
        awayIndex = teamIndex;
        StartRoutine(FadeAwayLogo());
        ShowAwayTeam();
    }

    private IEnumerator<Wait> SpinSwitcher()
    {
        var startAngle = teamSwitcher.LocalEulerAngles.Z;
        // Each frame adds its share of 0.2 seconds, so halfway through, the switcher stands 90
        // degrees from its start.
        for (float progress = 0; progress < 1; progress += Clock.DeltaTime / SpinSeconds)
        {
            teamSwitcher.LocalEulerAngles = new Vector3(0, 0, startAngle + 180 * progress);
            yield return Wait.Frame;
        }
        // The loop ends without drawing the full 180 degrees. Resetting the rotation finishes the
        // spin and keeps half turns from adding up.
        teamSwitcher.LocalRotation = Quaternion.Identity;
    }
}
