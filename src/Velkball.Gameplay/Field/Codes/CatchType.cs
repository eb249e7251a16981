/*
 * Numbers the catch animations; BallScript.ContestPass reads None as no attempt at the ball.
 */
namespace Velkball.Gameplay;

/// <summary>Values of the animator's "CatchType".</summary>
public static class CatchType
{
    public const int None = 0;
    public const int Standing = 1;
    public const int StandingHigh = 2;
    public const int Diving = 3;
    public const int Running = 5;
    public const int RunningHigh = 6;
}
