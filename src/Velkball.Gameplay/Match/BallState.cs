namespace Velkball.Gameplay;

/// <summary>Where the football is during a play.</summary>
public enum BallState
{
    BeforeSnap,
    PlayersHands,
    InAirPass,
    InAirToss,
    OnGround,
    Kick,
    PuntHitGround,
    Fumble,
    PlayOver,
    InAirSnap,
}
