namespace Velkball.Content;

/// <summary>A posture for every moment, with the root motion that it was drawn for.</summary>
public sealed record Movement(float Length, Func<float, Posture> At)
{
    public bool Loops { get; init; }

    public Curve RootSpeed { get; init; } = 0f;

    public Movement Mirrored() => Changed(posture => posture.Mirrored());

    /// <summary>This movement, which is drawn to the right, towards either side.</summary>
    public Movement Towards(Flank side) => side == Flank.Right ? this : Mirrored();

    public Movement Changed(Func<Posture, Posture> change) => this with { At = time => change(At(time)) };

    /// <summary>Changes each posture by how far through the movement it comes, 0 to 1.</summary>
    public Movement Varied(Func<Posture, float, Posture> change) =>
        this with
        {
            At = time => change(At(time), time / Length),
        };

    public Movement Repeated(int times) => this with { Length = Length * times, At = time => At(time % Length) };

    /// <summary>This upper body carried by another movement's legs.</summary>
    public Movement OnLegsOf(Movement legs) =>
        this with
        {
            At = time => At(time).OnLegsOf(legs.At(time % legs.Length)),
            RootSpeed = legs.RootSpeed,
        };

    /// <param name="shown">The clip that the figure is drawn playing in this one's place, if it is drawn otherwise.</param>
    public AnimationClip Clip(
        string name,
        (float Time, Cue Cue)? cue = null,
        (int, Curve)? drives = null,
        AnimationClip? shown = null
    ) =>
        new(name, Length, time => At(time).ToPose())
        {
            Loops = Loops,
            RootSpeed = RootSpeed,
            Cues = cue is { } raised ? [raised] : [],
            Drives = drives is { } driven ? [driven] : [],
            Shown = shown,
        };
}
