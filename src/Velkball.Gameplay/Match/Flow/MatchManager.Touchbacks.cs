namespace Velkball.Gameplay;

// Every touchback is decided here. A kick, or a ball taken away from the offence, that dies in the end zone of the side
// that now has it, or goes out beyond it, is theirs at their own 20. A live kickoff can die there untouched; any other
// ball is judged where the whistle left it. Either way the ball is spotted at FarTouchbackSpot, as the side that gives it
// up measures the field, and the change of possession turns that into the receivers' 20.
public sealed partial class MatchManager
{
    /// <summary>The play that has just been whistled dead, spotted on <see cref="ballOn"/>, ends in a touchback.</summary>
    private bool IsTouchback =>
        (ballOn > Gridiron.GoalLine && (turnover || Game.PlayKind.IsKickedAway())) || ReturnerWentOutInEndZone;

    /// <summary>A kick returner who steps out of bounds in his own end zone leaves the ball there, whatever its z.</summary>
    private bool ReturnerWentOutInEndZone =>
        turnover
        && Game.IsKickoff()
        && Game.PET_IsOOB()
        && playersManager.Carrier is { } returner
        && returner.trans.Position.Z > Gridiron.GoalLine;

    /// <summary>Gives the receivers the ball at their 20: ends a live kickoff, or moves a spotted ball there.</summary>
    private void CallTouchback()
    {
        if (Game.IsPlayOver())
        {
            SpotBall(Gridiron.FarTouchbackSpot);
            return;
        }
        // The punt's lines say nothing of punts: the ball carried into the end zone and it is a touchback.
        Announcer.PlayPuntGoesIntoEndzone();
        AwardKickoff(Gridiron.FarTouchbackSpot);
    }
}
