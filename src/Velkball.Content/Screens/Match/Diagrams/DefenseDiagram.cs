/*
 * Draws a defensive call or a kick return for its play card. The base class sets the limits of the
 * board and then calls Draw, so Spot, OnBoard and Towards give sound results only from there. Draw
 * lays down the faint attackers and the assignments first and the defenders' crosses last, on top.
 * The first number of a route picks the kind of mark, and the rest say where it goes.
 */
namespace Velkball.Content;

internal sealed class DefenseDiagram(PlayData play) : PlayDiagram(play)
{
    private const short Man = 1;
    private const short Zone = 2;
    private const short Rush = 3;
    /// <summary>
    /// Zone homes and the blocks of a kick return are given in whole units, while formations are
    /// already in half units.
    /// </summary>
    private const float HalfUnitsPerUnit = 2;
    private const float KickReturnSquash = 0.36f;
    private const float RushDepth = -3.5f;

    private static readonly Color Ghost = White.WithAlpha(0.22f);

    protected override float NearEdge => IsKickReturn ? -5 : -9;

    private bool IsKickReturn => Play.formation.Lineup == Lineup.KickReturn;

    /// <summary>The attack that the call is drawn against.</summary>
    private FormationPositions Opponents =>
        Play.formation.Lineup switch
        {
            Lineup.KickBlock => Plays.self.fieldGoalForm,
            Lineup.PuntReturn => Plays.self.puntForm,
            _ => Plays.self.singleBackForm,
        };

    protected override void Draw(Chalk chalk)
    {
        for (var slot = 0; slot < Slot.Count; slot++)
        {
            if (!IsKickReturn)
                chalk.Attacker(Ghost, Opponent(slot));
            DrawAssignment(chalk, Start(slot), Play.GetRoute(slot));
        }
        for (var slot = 0; slot < Slot.Count; slot++)
            chalk.Defender(White, Start(slot));
    }

    /// <summary>
    /// Attackers move back by 1 and defenders forward by 1, so that the two lines do not touch on
    /// the card.
    /// </summary>
    private Vector2 Opponent(int slot) => OnBoard(new(Opponents.xLocations[slot], Opponents.zLocations[slot] - 1));

    /// <summary>
    /// A kick return is spread too deep for the card, so its depths shrink: 50 becomes 50 * 0.36 +
    /// 1 = 19.
    /// </summary>
    private Vector2 Start(int slot) =>
        OnBoard(Spot(slot) * new Vector2(1, IsKickReturn ? KickReturnSquash : 1) + Vector2.UnitY);

    private void DrawAssignment(Chalk chalk, Vector2 start, short[] route)
    {
        switch (route[0])
        {
            case Man:
                chalk.Dashes(AssignmentColors.Man.WithAlpha(0.7f), start, Opponent(route[1]));
                break;
            case Zone:
                DrawZone(chalk, start, homeX: route[^2], homeDepth: route[^1]);
                break;
            // Must come before the plain Rush case, which would otherwise take the blockers of a
            // kick return as well.
            case Rush when IsKickReturn:
                chalk.Block(AssignmentColors.Block, start, Towards(start, new(route[1] * HalfUnitsPerUnit, 16), 5));
                break;
            case Rush:
                // A third number above 1 is the depth to aim for; anything else sends the rusher
                // to 3.5 behind the line.
                chalk.Arrow(
                    AssignmentColors.Blitz,
                    start,
                    Towards(start, new(route[1], route[2] > 1 ? route[2] : RushDepth), HalfWidth)
                );
                break;
            // The man who runs the ball back gets a disc and a bent arrow. With neither LEFT nor
            // RIGHT at the end of the play's name, the side is 0 and the arrow runs straight.
            default:
                chalk.Zone(AssignmentColors.Run, start, new Vector2(1.7f));
                chalk.Arrow(
                    AssignmentColors.Run,
                    start,
                    start + new Vector2(NamedSide * 13, -3),
                    start + new Vector2(NamedSide * 16, -11)
                );
                break;
        }
    }

    private void DrawZone(Chalk chalk, Vector2 start, int homeX, int homeDepth)
    {
        var (color, radii) = homeDepth switch
        {
            >= 7 => (AssignmentColors.DeepZone, new Vector2(4.6f, 2.5f)),
            >= 3 => (AssignmentColors.MidZone, new Vector2(3.4f, 1.9f)),
            _ => (AssignmentColors.FlatZone, new Vector2(3.4f, 1.6f)),
        };
        // Keeps the whole oval half a unit inside the board's sides. A deep zone may go out to
        // 21.5 - 4.6 - 0.5 = 16.4, so a home at 10, which doubles to 20, is drawn at 16.4.
        var reach = HalfWidth - radii.X - 0.5f;
        var home = OnBoard(new(Math.Clamp(homeX * HalfUnitsPerUnit, -reach, reach), homeDepth * HalfUnitsPerUnit + 1));
        chalk.Zone(color, home, radii);
        chalk.Line(color, 0.3f, start, home);
    }
}
