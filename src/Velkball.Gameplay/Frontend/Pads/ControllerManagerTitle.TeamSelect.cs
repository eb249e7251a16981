/*
 * Lets one or two pads choose teams and uniforms. Each side's operations are bundled in a
 * SideControls, so the same handlers serve both sides and both players. HandleSide looks at which
 * stage of the team card is open and passes control to the team or the uniform handler.
 */
namespace Velkball.Gameplay;

public sealed partial class ControllerManagerTitle
{
    /// <summary>
    /// Created on first use and then kept, so the title screen must already be set by then.
    /// </summary>
    private SideControls Home =>
        field ??= new(
            main.HomeStages,
            main.HomeTeamUp,
            main.HomeTeamDown,
            main.SetRandomHomeTeam,
            main.SelectHomeTeam,
            main.ConfirmHomeUniform
        );

    private SideControls Away =>
        field ??= new(
            main.AwayStages,
            main.AwayTeamUp,
            main.AwayTeamDown,
            main.SetRandomAwayTeam,
            main.SelectAwayTeam,
            main.SelectAwayUniform
        );

    private void HandleTeamSelect()
    {
        if (Users.Action4WasPressed(Player.One))
            main.SwitchHomeTeam();
        // Player one works the away side once selectComp is set, which is how he chooses for the
        // computer.
        HandleSide(selectComp ? Away : Home, Player.One);
        // Player two's lock is checked here for everything he does, whereas player one may still
        // ask for a random team while locked.
        if (Game.IsPlayerVsPlayer() && allowMoveP2)
            HandleSide(Away, Player.Two);
    }

    private void HandleSide(SideControls side, Player player)
    {
        // The two stages exclude each other within a frame, so the press that confirms a team
        // cannot also confirm the uniform.
        if (side.Stages.ChoosingTeam.IsActive)
            HandleTeamChoice(side, player);
        else if (side.Stages.ChoosingUniform.IsActive && MayMove(player))
            HandleUniformChoice(side, player);
    }

    private void HandleTeamChoice(SideControls side, Player player)
    {
        if (Users.Action3WasPressed(player))
            side.Random();
        if (!MayMove(player))
            return;

        var vertical = StickStep(Users.LeftStickY(player));
        // The step comes before the confirm button, so when both arrive in one frame the move is
        // made first.
        if (vertical != 0)
            Step(player, vertical > 0 ? side.Up : side.Down);
        if (Users.Action1WasPressed(player))
            side.ConfirmTeam();
    }

    private void HandleUniformChoice(SideControls side, Player player)
    {
        var viewer = side.Stages.Viewer;
        var horizontal = StickStep(Users.LeftStickX(player));
        var vertical = StickStep(Users.LeftStickY(player));
        // Sideways movement pages through the shown group and wins over vertical movement, so a
        // diagonal push makes just one step.
        if (horizontal != 0)
            Step(player, viewer.PagingOfShownGroup(forward: horizontal > 0));
        else if (vertical != 0)
            Step(player, vertical > 0 ? viewer.FocusPreviousControl : viewer.FocusNextControl);
        if (Users.Action1WasPressed(player))
            side.ConfirmUniform();
    }

    private sealed record SideControls(
        TeamCardStages Stages,
        Action Up,
        Action Down,
        Action Random,
        Action ConfirmTeam,
        Action ConfirmUniform
    );
}
