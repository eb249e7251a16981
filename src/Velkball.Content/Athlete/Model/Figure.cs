namespace Velkball.Content;

/// <summary>Which of the sculpted bodies a man wears: his build, his heft within it, and the face mask he chose.</summary>
public readonly record struct Figure(Build Build, Heft Heft, FaceMask Mask)
{
    /// <summary>The body as it is sculpted, which every other is filled out from.</summary>
    public static Figure Plain => new(Build.Quarterback, Heft.Medium, FaceMask.Standard);

    public bool IsSculpted => Build == Build.Quarterback && Heft == Heft.Medium;

    /// <summary>The sculpted body that this one is filled out from: the same face mask.</summary>
    public Figure Sculpted => Plain with { Mask = Mask };

    /// <summary>The figure of a man who plays this build and weighs so much; his name picks his face mask.</summary>
    public static Figure Of(Build build, int pounds, int choice) =>
        new(build, Builds.HeftOf(build, pounds), Masks[(int)build][choice % Masks[(int)build].Length]);

    // A build's usual mask comes first and twice, so that two in three of its men wear it.
    private static readonly FaceMask[][] Masks =
    [
        [FaceMask.Cage, FaceMask.Cage, FaceMask.Standard], // Lineman
        [FaceMask.Standard, FaceMask.Standard, FaceMask.Cage], // Back
        [FaceMask.Open, FaceMask.Open, FaceMask.Standard], // Receiver
        [FaceMask.Open, FaceMask.Open, FaceMask.Standard], // Quarterback
        [FaceMask.Open], // Kicker
    ];
}

/// <summary>The bars across a helmet's face.</summary>
public enum FaceMask
{
    /// <summary>Four level bars and two struts a side.</summary>
    Standard,

    /// <summary>The lineman's: a bar more low down, and a strut up the middle over the nose.</summary>
    Cage,

    /// <summary>Three level bars and wide gaps, which a passer or a kicker sees through best.</summary>
    Open,
}
