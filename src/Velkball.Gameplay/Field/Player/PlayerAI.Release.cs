namespace Velkball.Gameplay;

// Called by his clips at the frame where the ball leaves him. A clip plays on after a sack, a fumble or the whistle,
// so each has to make sure that there still is a ball to release.
public sealed partial class PlayerAI
{
    private static bool CanReleaseBall =>
        Game.IsPlayActive()
        && Game.BallIsNotThrown()
        && (Game.IsKickoff() ? FieldObjectsManager.instance.ballOnTee : Carrier is { isTackled: false });

    public void ExecuteThrow()
    {
        if (CanReleaseBall && HasBall)
            playersManager.ExecuteThrow();
    }

    public void ExecuteHandoff(int toss)
    {
        anim.SetBool(hash.handBallBool, false);
        if (CanReleaseBall && HasBall)
            playersManager.HandOffBall(toss != 0);
    }

    public void ExecuteKick()
    {
        if (CanReleaseBall)
            playersManager.ExecuteKick();
    }
}
