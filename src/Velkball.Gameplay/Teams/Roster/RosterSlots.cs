using static Velkball.Gameplay.Position;

namespace Velkball.Gameplay;

/// <summary>The order of positions in a roster, which the default depth chart counts on.</summary>
public static class RosterSlots
{
    public const int Starters = 30;
    public const int Fullback = 2;
    public const int PuntReturner = 23;

    // csharpier-ignore
    public static readonly IReadOnlyList<Position> Positions =
    [
        QB, RB, RB, WR, WR, WR, WR, WR, TE, OL, OL, OL, OL, OL,
        DL, DL, DL, DL, LB, LB, LB, LB, DB, DB, DB, DB, DB, DB, K, P,

        QB, QB, RB, RB, WR, TE, TE, OL, OL, OL, OL, OL,
        DL, DL, DL, DL, LB, LB, LB, DB, DB, DB, DB,
    ];
}
