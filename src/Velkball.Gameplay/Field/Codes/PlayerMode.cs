namespace Velkball.Gameplay;

/// <summary>
/// What a player is busy with, read from his flags: the first of these that holds, in this order. The flags stay the
/// record; this names them once.
/// </summary>
public enum PlayerMode
{
    /// <summary>Rising after a tackle.</summary>
    GettingUp,

    /// <summary>Brought down, and falling or on the ground.</summary>
    Tackled,

    /// <summary>Falling or on the ground with the man he tackled.</summary>
    Tackling,

    /// <summary>A ball carrier diving ahead.</summary>
    Diving,

    /// <summary>Going up for a pass or a kick.</summary>
    GoingForBall,

    /// <summary>Locked in a block, either side of it.</summary>
    Blocking,

    /// <summary>A blocker just beaten by a rusher's move, slipping aside.</summary>
    Beaten,

    /// <summary>A quarterback taking his drop.</summary>
    DroppingBack,

    /// <summary>A defender backpedalling in coverage.</summary>
    Backpedalling,

    /// <summary>A defender who has given up his assignment to chase the ball holder.</summary>
    Chasing,

    /// <summary>Running his assignment, or standing.</summary>
    Free,
}
