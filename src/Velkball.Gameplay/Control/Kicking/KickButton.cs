/*
 * Forwards on-screen taps and keeps no state of its own: the meter is looked up through
 * MatchManager on every tap. By default a tap asks for a change of 5, which the meter holds within
 * its limits.
 */
namespace Velkball.Gameplay;

/// <summary>What the kick meter's on-screen buttons do.</summary>
public sealed class KickButton : Component
{
    public float kickAimSensitivity = 5;
    public float kickAngleSensitivity = 5;

    private static KickControlScript Meter => MatchManager.instance.kickScript;

    public void KickBall() => MatchManager.instance.KickBallFromButton();

    public void TapLeftAim() => Meter.AdjustKickAimBySetAmount(-kickAimSensitivity);

    public void TapRightAim() => Meter.AdjustKickAimBySetAmount(kickAimSensitivity);

    public void TapUpAngle() => Meter.AdjustKickAngleBySetAmount(kickAngleSensitivity);

    public void TapDownAngle() => Meter.AdjustKickAngleBySetAmount(-kickAngleSensitivity);
}
