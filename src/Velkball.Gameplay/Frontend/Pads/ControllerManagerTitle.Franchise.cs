/*
 * Handles player one's pad on the franchise screens: choosing a team, working a position list and
 * scrolling the long lists. Single moves go through Step, which locks the stick for a moment,
 * while scrolling bypasses it and goes on for as long as the stick is held.
 */
namespace Velkball.Gameplay;

public sealed partial class ControllerManagerTitle
{
    private const float SidewaysScrollPerFrame = 16;

    public Control fs_franchiseFileSelect = null!;
    public Control fs_schedule = null!;

    private FranchiseManager Hub => main.franchiseManager;

    /// <summary>
    /// The first open list in this order wins. It is null when none is open, and
    /// ScrollFranchiseList then changes nothing.
    /// </summary>
    private Scrollbar? OpenFranchiseList =>
        Hub.seasonStats.IsActive ? Hub.scrollbar
        : Hub.leagueSchedule.IsActive ? Hub.scheduleScrollbar
        : Hub.teamSchedule.IsActive ? Hub.teamScheduleScrollbar
        : null;

    private void HandleFranchiseTeamSelect()
    {
        // Checked before the lock, so a random team can be asked for while the stick is still
        // locked.
        if (Users.Action3WasPressed(Player.One))
            main.FranchiseTeamRandom();
        if (!allowMove)
            return;

        if (StickStep(Users.LeftStickY(Player.One)) is not 0 and var vertical)
            Step(Player.One, vertical > 0 ? main.FranchiseTeamUp : main.FranchiseTeamDown);
        if (Users.Action1WasPressed(Player.One))
            main.ProceedToFranchiseHome();
    }

    private void HandlePositionList(PositionList list)
    {
        if (Users.LeftTriggerWasPressed(Player.One))
            list.SelectPrevTab();
        else if (Users.RightTriggerWasPressed(Player.One))
            list.SelectNextTab();

        if (Users.LeftBumperWasPressed(Player.One))
            list.SelectPrevPosition();
        else if (Users.RightBumperWasPressed(Player.One))
            list.SelectNextPosition();

        // A press works even during the lock, and takes the place of any stick movement in that
        // frame.
        if (Users.Action1WasPressed(Player.One))
            list.PressSelectedLine();
        else if (allowMove)
            HandlePositionListSticks(list);
    }

    private void HandlePositionListSticks(PositionList list)
    {
        if (StickStep(Users.LeftStickY(Player.One)) is not 0 and var row)
        {
            // Moving to another player ends the frame's work, so a row step and a scroll never
            // happen together.
            Step(Player.One, row > 0 ? list.SelectPrevPlayer : list.SelectNextPlayer);
            return;
        }

        var scroll = StickStep(Users.RightStickY(Player.One));
        if (scroll > 0)
            list.ScrollUp();
        else if (scroll < 0)
            list.ScrollDown();
        list.ScrollSideways(StickStep(Users.RightStickX(Player.One)) * SidewaysScrollPerFrame);
    }

    private void ScrollFranchiseList()
    {
        // The tilt only decides the direction: past the threshold the speed is the same however
        // far the stick is pushed.
        var tilt = Users.RightStickY(Player.One);
        if (Math.Abs(tilt) > ScrollThreshold)
            OpenFranchiseList?.Value += Math.Sign(tilt) * ScrollPerFrame;
    }
}
