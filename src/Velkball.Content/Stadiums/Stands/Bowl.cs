/*
 * Lays out the ring of 44 bays that the stadiums build on. Lay goes round in four quarters, a
 * straight and then its corner, and numbers the bays by their place in the list. Beside relies on
 * that numbering and wraps round, so bay 43 has bay 0 on its right.
 */
namespace Velkball.Content;

/// <summary>The ground plan that every stadium shares: a ring of bays, round at the corners.</summary>
internal static class Bowl
{
    public const float BayWidth = 5.2f;
    public const float CornerRadius = 7.5f;
    public const int BaysToACorner = 3;
    /// <summary>
    /// Half a straight plus the corner: 5 * 5.2 / 2 + 7.5 = 20.5, and 36.1 lengthwise.
    /// </summary>
    public const float HalfWidth = BaysToAnEnd * BayWidth / 2 + CornerRadius;
    public const float HalfLength = BaysToASide * BayWidth / 2 + CornerRadius;

    private const int BaysToAnEnd = 5;
    private const int BaysToASide = 11;

    /// <summary>
    /// Lay reads this while Bays is being set, and static members are initialised in the order they
    /// are written, so it must stay above Bays.
    /// </summary>
    public static readonly Vector3 Middle = new(0, 0, Gridiron.Midfield);

    /// <summary>Clockwise from above, so that each bay's right-hand neighbour is the next.</summary>
    public static IReadOnlyList<Bay> Bays { get; } = Lay();

    public static Bay Beside(Bay bay, int side) => Bays[Maths.Wrap(bay.Number + side, Bays.Count)];

    private static List<Bay> Lay()
    {
        var bays = new List<Bay>();
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var (kind, count, reach) =
                quarter % 2 == 0 ? (BayKind.End, BaysToAnEnd, HalfLength) : (BayKind.Side, BaysToASide, HalfWidth);
            var turn = Matrix4x4.CreateRotationY(MathF.PI / 2 * quarter) * Matrix4x4.CreateTranslation(Middle);
            // The count must be odd: 5 gives places -2 to 2, but 4 would give the same five.
            for (var place = -count / 2; place <= count / 2; place++)
                bays.Add(
                    new Bay(
                        bays.Count,
                        kind,
                        quarter,
                        place,
                        Matrix4x4.CreateTranslation(place * BayWidth, 0, reach) * turn
                    )
                );

            // Corner bays turn about this point by 15, 45 and 75 degrees. They are not moved
            // outwards, since Bay.Point adds the radius itself.
            var pivot = Matrix4x4.CreateTranslation(count * BayWidth / 2, 0, reach - CornerRadius) * turn;
            for (var wedge = 0; wedge < BaysToACorner; wedge++)
                bays.Add(
                    new Bay(
                        bays.Count,
                        BayKind.Corner,
                        quarter,
                        wedge - BaysToACorner / 2,
                        Matrix4x4.CreateRotationY(MathF.PI / 2 * (wedge + 0.5f) / BaysToACorner) * pivot
                    )
                );
        }
        return bays;
    }
}
