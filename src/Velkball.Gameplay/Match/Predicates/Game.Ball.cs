/*
 * Answers where the ball is and who has it, reading the flags and holder in PlayersManager and the
 * ball state in MatchManager afresh at each call. Nothing is stored here, so an answer is only as
 * current as those managers.
 */
namespace Velkball.Gameplay;

public sealed partial class Game
{
    public static bool BallIsThrown() => PlayersManager.instance.ballThrown;

    public static bool BallIsNotThrown() => !BallIsThrown();

    public static bool BallHolderIsNull() => PlayersManager.instance.ballHolder is null;

    public static bool BallHolderIsNotNull() => !BallHolderIsNull();

    public static bool IsBallHolder(Entity? holderTest) => PlayersManager.instance.ballHolder == holderTest;

    public static bool IsCoverageOnBall() => PlayersManager.instance.convergeOnBall;

    public static bool IsNotCoverageOnBall() => !IsCoverageOnBall();

    /// <summary>
    /// Set-up clears both flags, so on a pass play this is already true before the snap and turns
    /// false once the ball is thrown or the defence converges.
    /// </summary>
    public static bool QBHasBallInPocket() => IsPass() && BallIsNotThrown() && IsNotCoverageOnBall();

    public static bool BS_IsBeforeSnap() => BallIs(BallState.BeforeSnap);

    public static bool BS_IsNotBeforeSnap() => !BS_IsBeforeSnap();

    public static bool BS_IsPlayersHands() => BallIs(BallState.PlayersHands);

    public static bool BS_IsInAirPass() => BallIs(BallState.InAirPass);

    public static bool BS_IsInAirToss() => BallIs(BallState.InAirToss);

    public static bool BS_IsOnGround() => BallIs(BallState.OnGround);

    public static bool BS_IsKick() => BallIs(BallState.Kick);

    public static bool BS_IsPuntHitGround() => BallIs(BallState.PuntHitGround);

    public static bool BS_IsFumble() => BallIs(BallState.Fumble);

    public static bool BS_IsPlayOver() => BallIs(BallState.PlayOver);

    public static bool BS_IsInAirSnap() => BallIs(BallState.InAirSnap);

    /// <summary>
    /// The state holds one value at a time, so at most one of the questions built on this is true.
    /// </summary>
    private static bool BallIs(BallState state) => MatchManager.instance.ballState == state;
}
