using static Velkball.Gameplay.Skill;

namespace Velkball.Content;

/// <summary>What players of one position are like: their build, and each skill from a poor starter's to a star's.</summary>
internal sealed record PositionProfile(
    (int Min, int Max) Height,
    (int Min, int Max) Weight,
    params (Skill Skill, int Poor, int Star)[] Skills
)
{
    // Running speed only answers to ratings from 67 to 93, and the two lines weigh alike because the difference drives
    // the push. Backs in coverage are rated faster than receivers, since every route adds to a receiver's pace. Since
    // they are, a receiver and a tight end need strength to turn a short catch into yards, or every one is run down:
    // they break tackles about as well as the backs who meet them tackle, and better at the top, so that the short
    // game earns its yards after the catch and the passing game does not hang on the deep ball.
    // Defensive linemen are quick enough off the ball to fill a hole while the men behind them are still reading the
    // play. A carrier loses the ball about once in seventy tackles, so that a side turns it over a little more than
    // once a match.
    // csharpier-ignore
    public static readonly IReadOnlyDictionary<Position, PositionProfile> All = new Dictionary<Position, PositionProfile>
    {
        [Position.QB] = new((72, 78), (205, 240), (ThrowingAccuracy, 60, 96), (ThrowingPower, 66, 97), (Awareness, 50, 95),
            (Speed, 65, 85), (Agility, 55, 85), (Fumbling, 50, 78), (TackleBreaking, 40, 65)),
        [Position.RB] = new((68, 73), (198, 232), (Speed, 80, 92), (TackleBreaking, 48, 86), (Awareness, 35, 88),
            (Blocking, 30, 66), (Catching, 60, 84), (Fumbling, 50, 80), (Agility, 68, 95)),
        [Position.WR] = new((69, 76), (180, 220), (Speed, 72, 85), (Catching, 70, 95), (Awareness, 32, 92),
            (Blocking, 25, 58), (Fumbling, 50, 80), (TackleBreaking, 70, 96), (Agility, 64, 95)),
        [Position.TE] = new((75, 79), (240, 268), (Blocking, 46, 88), (Catching, 70, 92), (Awareness, 42, 92),
            (Speed, 72, 84), (Fumbling, 50, 80), (TackleBreaking, 72, 96), (Agility, 52, 80)),
        [Position.OL] = new((74, 79), (290, 330), (Blocking, 58, 97), (Awareness, 50, 95), (Speed, 50, 68), (Agility, 44, 74)),
        [Position.DL] = new((73, 78), (285, 330), (Tackling, 60, 94), (BlockBreaking, 64, 97), (Awareness, 42, 90),
            (HitPower, 56, 92), (Speed, 60, 78), (Agility, 46, 76)),
        [Position.LB] = new((72, 76), (228, 258), (Tackling, 62, 95), (Awareness, 42, 92), (Coverage, 40, 82),
            (Speed, 72, 84), (BlockBreaking, 46, 86), (HitPower, 56, 93), (Agility, 56, 84), (Catching, 54, 74)),
        [Position.DB] = new((69, 74), (182, 214), (Coverage, 44, 96), (Awareness, 52, 94), (Speed, 90, 96),
            (Tackling, 52, 82), (Agility, 66, 95), (BlockBreaking, 32, 60), (HitPower, 42, 80), (Catching, 76, 94),
            (Fumbling, 60, 82), (TackleBreaking, 35, 60)),
        [Position.K] = Kicker(power: (88, 99), accuracy: (82, 99)),
        [Position.P] = Kicker(power: (75, 95), accuracy: (75, 95)),
    };

    public (int Poor, int Star)? RangeOf(Skill skill) =>
        Skills.Where(row => row.Skill == skill).Select(row => ((int, int)?)(row.Poor, row.Star)).FirstOrDefault()
        ?? (skill is Fitness or Endurance ? (62, 92) : null);

    // The computer aims its place kick at where the ball comes down, so the leg decides the kick: a strong one clears
    // the bar from further out, and the further the ball carries past the posts, the less it has strayed when it
    // crosses them. Only the place kicker has the stronger leg: a punter with it would only push the other side
    // further back.
    private static PositionProfile Kicker((int Poor, int Star) power, (int Poor, int Star) accuracy) =>
        new(
            (70, 75),
            (180, 218),
            (KickingPower, power.Poor, power.Star),
            (KickingAccuracy, accuracy.Poor, accuracy.Star),
            (Awareness, 35, 90),
            (Speed, 55, 70)
        );
}
