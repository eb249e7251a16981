namespace Velkball.Content;

/// <summary>Short, even steps in any direction, under an upper body that keeps its posture.</summary>
/// <param name="Velocity">How fast he crosses the ground, to his right and forward, in field units a second.</param>
/// <param name="Period">Seconds for a step with each foot.</param>
/// <param name="Width">How far each foot stays from his middle.</param>
public sealed record Footwork(Vector2 Velocity, float Period, float Width)
{
    /// <summary>The share of the period that a foot spends on the ground.</summary>
    public float Contact { get; init; } = 0.5f;

    public float Lift { get; init; } = 0.08f;

    /// <summary>The middle of the stride along z.</summary>
    public float Under { get; init; } = 0.05f;

    public float Heel { get; init; } = 18;

    public float Splay { get; init; } = 8;

    /// <summary>The upper body at a swing from -1 to 1, which is 1 as the left foot lands.</summary>
    public Movement Carrying(Func<float, Posture> upperBody) =>
        new(Period, time => At(time / Period, upperBody)) { Loops = true };

    private Posture At(float phase, Func<float, Posture> upperBody)
    {
        var swing = MathF.Cos(phase * MathF.Tau);
        var bob = -0.18f * Lift * MathF.Cos(2 * MathF.Tau * (phase - Contact / 2));
        var posture = upperBody(swing).Sway(new Vector3(0, bob, 0));
        return Step(Step(posture, Flank.Left, phase % 1), Flank.Right, (phase + 0.5f) % 1);
    }

    private Posture Step(Posture posture, Flank side, float phase)
    {
        var stride = Velocity / Physique.Scale * Period;
        var flight = Maths.Clamp01((phase - Contact) / (1 - Contact));
        var gained = Ease.InOut.Apply(flight);
        var place = stride * (Contact / 2 - phase + gained);
        var arc = MathF.Sin(flight * MathF.PI);
        var trailing = Math.Max(0, -(place.Y + Under));
        var heel = Heel + 14 * arc + 55 * trailing;
        return posture.Foot(side, Width * (int)side + place.X, Under + place.Y, heel, Splay * (int)side, Lift * arc);
    }
}
