using Velkball.Gameplay;

namespace Velkball.Content;

/// <summary>The body that a position asks for, before a man's own weight fills it out or thins it.</summary>
public enum Build
{
    Lineman,
    Back,
    Receiver,
    Quarterback,
    Kicker,
}

/// <summary>How far a build carries flesh out from today's sculpted body, and how big its pads are.</summary>
/// <param name="Trunk">Chest, belly and seat, as a share of the heavy man's gain; below 0 thinner.</param>
/// <param name="Arms">The same for the arms.</param>
/// <param name="Legs">The same for the thighs and calves.</param>
/// <param name="Pads">How much wider and deeper the shoulder pads stand than the sculpted ones.</param>
/// <param name="Belly">How far a big man's middle hangs forward over his belt, as a share of the lineman's.</param>
/// <param name="Pounds">What a man of this build usually weighs; a man well off it is heavier or leaner.</param>
public readonly record struct Proportions(float Trunk, float Arms, float Legs, float Pads, float Belly, int Pounds);

public static class Builds
{
    /// <summary>How far from his build's usual weight a man looks heavier or leaner.</summary>
    private const int HeftPounds = 12;

    /// <summary>What being heavier or leaner adds to every share.</summary>
    private const float HeftShare = 0.22f;

    /// <summary>The most flesh any man carries, which the limbs that he falls as still hold.</summary>
    private const float MostShare = 0.9f;

    // csharpier-ignore
    private static readonly Proportions[] Table =
    [
        new(Trunk: 0.8f,   Arms: 0.8f,   Legs: 0.7f,  Pads: 1.06f, Belly: 0.4f,  Pounds: 305), // Lineman
        new(Trunk: 0.4f,   Arms: 0.7f,   Legs: 0.9f,  Pads: 1.08f, Belly: 0,    Pounds: 226), // Back
        new(Trunk: -0.4f,  Arms: -0.28f, Legs: -0.3f, Pads: 0.95f, Belly: 0,    Pounds: 199), // Receiver
        new(Trunk: 0,      Arms: 0,      Legs: 0,     Pads: 1,     Belly: 0,    Pounds: 222), // Quarterback
        new(Trunk: -0.3f,  Arms: -0.5f,  Legs: 0.05f, Pads: 0.82f, Belly: 0.25f, Pounds: 199), // Kicker
    ];

    public static Proportions Of(Build build) => Table[(int)build];

    /// <summary>What a man of this build usually weighs.</summary>
    public static int Usual(Build build) => Of(build).Pounds;

    /// <summary>The build of a man who plays this position.</summary>
    public static Build For(Position position) =>
        position switch
        {
            Position.OL or Position.LT or Position.LG or Position.C or Position.RG or Position.RT => Build.Lineman,
            Position.DL or Position.DT or Position.NT or Position.DE => Build.Lineman,
            Position.RB or Position.FB or Position.TE or Position.BLK => Build.Back,
            Position.LB or Position.OLB or Position.ILB or Position.MLB => Build.Back,
            Position.WR or Position.SLT or Position.RET or Position.GUN => Build.Receiver,
            Position.CB or Position.FS or Position.SS or Position.DB => Build.Receiver,
            Position.QB => Build.Quarterback,
            Position.K or Position.P => Build.Kicker,
        };

    /// <summary>
    /// The build of a man whose position is not known, judged by his weight alone: the middle weights keep the body as
    /// it is sculpted.
    /// </summary>
    public static Build ByWeight(int pounds) =>
        pounds switch
        {
            < 210 => Build.Receiver,
            < 275 => Build.Quarterback,
            _ => Build.Lineman,
        };

    /// <summary>Whether a man carries more or less than his build usually does.</summary>
    public static Heft HeftOf(Build build, int pounds) =>
        (pounds - Of(build).Pounds) switch
        {
            < -HeftPounds => Heft.Lean,
            > HeftPounds => Heft.Heavy,
            _ => Heft.Medium,
        };

    /// <summary>What a build carries once his own heft is added.</summary>
    public static Proportions Of(Build build, Heft heft)
    {
        var extra = heft switch
        {
            Heft.Lean => -HeftShare,
            Heft.Medium => 0,
            Heft.Heavy => HeftShare,
        };
        var body = Of(build);
        return body with
        {
            Trunk = Math.Min(body.Trunk + extra, MostShare),
            Arms = Math.Min(body.Arms + extra, MostShare),
            Legs = Math.Min(body.Legs + extra * 0.6f, MostShare),
        };
    }
}
