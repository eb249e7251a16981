/*
 * Rates a player as a weighted sum of skills, with one shared formula object for each kind of
 * position. For picks the formula by position code, and ForEditor picks it by text, falling back
 * on For after its own two cases. Receivers are the one position text where the two differ:
 * blocking weighs 0.12 in one and 0.11 in the other, so a receiver with 80 in each skill rates 89
 * by the first and 88 by the second. KeySkills repeats the order of the terms as written; nothing
 * sorts them, so a new term must be put in its place by weight.
 */
using static Velkball.Gameplay.Skill;

namespace Velkball.Gameplay;

/// <summary>How much each skill counts towards the overall rating at one position.</summary>
public sealed class OverallFormula(params (Skill Skill, float Weight)[] terms)
{
    // Terms are summed in the order written, which is also the order in which screens list the skills.
    // csharpier-ignore
    private static readonly OverallFormula
        Quarterback = new((ThrowingAccuracy, 0.4f), (ThrowingPower, 0.3f), (Awareness, 0.165f), (Speed, 0.077f),
            (Fitness, 0.055f), (Agility, 0.033f)),
        RunningBack = new((Speed, 0.22f), (TackleBreaking, 0.22f), (Awareness, 0.165f), (Blocking, 0.165f),
            (Catching, 0.11f), (Fumbling, 0.077f), (Fitness, 0.055f), (Agility, 0.055f), (Endurance, 0.033f)),
        Fullback = new((Blocking, 0.27f), (Awareness, 0.22f), (TackleBreaking, 0.165f), (Speed, 0.11f),
            (Catching, 0.11f), (Fumbling, 0.077f), (Fitness, 0.055f), (Agility, 0.055f), (Endurance, 0.033f)),
        Receiver = ReceiverWith(blocking: 0.12f),
        EditorReceiver = ReceiverWith(blocking: 0.11f),
        TightEnd = new((Blocking, 0.3f), (Catching, 0.27f), (Awareness, 0.22f), (Speed, 0.11f), (Endurance, 0.055f),
            (Fitness, 0.055f), (Agility, 0.022f), (TackleBreaking, 0.022f), (Fumbling, 0.011f)),
        OffensiveLine = new((Blocking, 0.55f), (Awareness, 0.27f), (Agility, 0.088f), (Fitness, 0.055f),
            (Speed, 0.055f), (Endurance, 0.022f)),
        Kicker = new((KickingAccuracy, 0.5f), (KickingPower, 0.37f), (Awareness, 0.13f)),
        Punter = new((KickingPower, 0.52f), (KickingAccuracy, 0.33f), (Awareness, 0.15f)),
        Returner = new((Speed, 0.33f), (Awareness, 0.22f), (TackleBreaking, 0.165f), (Catching, 0.165f),
            (Fumbling, 0.077f), (Fitness, 0.055f), (Agility, 0.055f), (Endurance, 0.033f)),
        Gunner = new((Speed, 0.275f), (Awareness, 0.22f), (Coverage, 0.22f), (Tackling, 0.11f), (Agility, 0.077f),
            (Fitness, 0.055f), (Endurance, 0.055f), (BlockBreaking, 0.055f), (HitPower, 0.033f)),
        DefensiveLine = new((Awareness, 0.27f), (Tackling, 0.27f), (BlockBreaking, 0.22f), (HitPower, 0.11f),
            (Speed, 0.088f), (Agility, 0.077f), (Fitness, 0.033f), (Endurance, 0.022f)),
        Linebacker = new((Awareness, 0.22f), (Tackling, 0.22f), (Coverage, 0.165f), (Speed, 0.132f),
            (BlockBreaking, 0.11f), (HitPower, 0.11f), (Agility, 0.077f), (Fitness, 0.033f), (Endurance, 0.033f)),
        DefensiveBack = new((Awareness, 0.27f), (Coverage, 0.27f), (Speed, 0.165f), (Tackling, 0.11f),
            (Agility, 0.077f), (Fitness, 0.055f), (Endurance, 0.055f), (BlockBreaking, 0.055f), (HitPower, 0.033f)),
        ReturnBlocker = new((Blocking, 0.44f), (Awareness, 0.275f), (Speed, 0.11f), (Endurance, 0.055f),
            (Fitness, 0.055f), (Agility, 0.022f));

    /// <summary>The skills that count, weightiest first.</summary>
    public Skill[] KeySkills { get; } = [.. terms.Select(term => term.Skill)];

    /// <summary>
    /// The range cases rest on the numeric order of the Position enum. A member added between OL
    /// and RT, for example, would take the line's formula without any change here, and moving a
    /// member could change its formula. A position outside these cases gives null, which callers
    /// must handle.
    /// </summary>
    public static OverallFormula? For(Position position) =>
        position switch
        {
            Position.QB => Quarterback,
            Position.RB => RunningBack,
            Position.FB => Fullback,
            Position.WR or Position.SLT => Receiver,
            Position.TE => TightEnd,
            >= Position.OL and <= Position.RT => OffensiveLine,
            Position.K => Kicker,
            Position.P => Punter,
            Position.RET => Returner,
            Position.GUN => Gunner,
            >= Position.DL and <= Position.DE => DefensiveLine,
            >= Position.LB and <= Position.MLB => Linebacker,
            >= Position.CB and <= Position.DB => DefensiveBack,
            Position.BLK => ReturnBlocker,
            _ => null,
        };

    /// <summary>The roster editor's formula for a position text. It knows fullbacks, which rosters do not.</summary>
    public static OverallFormula? ForEditor(string? position) =>
        position switch
        {
            "FB" => Fullback,
            "WR" => EditorReceiver,
            _ => TeamAttributes.TryGetPosition(position, out var code) ? For(code) : null,
        };

    /// <summary>
    /// The caller supplies the lookup, so one formula can rate different player types. A kicker
    /// with accuracy 90, power 80 and awareness 70 gets 45 + 29.6 + 9.1 = 83.7, which rounds to 84.
    /// </summary>
    public int Rate<TPlayer>(TPlayer player, Func<TPlayer, Skill, float> rating)
    {
        float sum = 0;
        // Float addition depends on order in its last digits, so reordering terms could tip a sum
        // that lies close to a rounding boundary.
        foreach (var (skill, weight) in terms)
            sum += rating(player, skill) * weight;
        // The cap is needed because many formulas' weights add up to more than 1: the
        // quarterback's come to 1.03, so skills of 99 throughout would give about 102. Those of
        // ReturnBlocker come to 0.957, so the same skills give 95 there. Only the top is limited;
        // the lower end depends on the ratings passed in.
        return Maths.RoundToInt(MathF.Min(sum, Skills.Highest));
    }

    // csharpier-ignore
    private static OverallFormula ReceiverWith(float blocking) =>
        new((Speed, 0.22f), (Catching, 0.22f), (Awareness, 0.22f), (Blocking, blocking), (Endurance, 0.077f),
            (Fitness, 0.077f), (Agility, 0.066f), (Fumbling, 0.055f), (TackleBreaking, 0.055f));
}
