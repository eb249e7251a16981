/*
 * Forwards a button's call to MatchManager, which makes the snap.
 */
namespace Velkball.Gameplay;

public sealed class SnapButton : Component
{
    public void SnapBall() => MatchManager.instance.SnapBallWithButton();
}
