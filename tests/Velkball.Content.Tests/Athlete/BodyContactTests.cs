namespace Velkball.Content.Tests;

/// <summary>Two men face to face, as the match's rules put them, and how deep their drawn bodies pass into each other.</summary>
public sealed class BodyContactTests : IDisposable
{
    /// <summary>Moments of each clip at which it is measured, as shares of its length.</summary>
    private static readonly float[] Moments = [0, 0.2f, 0.4f, 0.6f, 0.8f];

    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    // Blockers' bodies are held this far apart by their poise.
    [InlineData("Block", 0.49f, 0, ContactsVerb.Visible)]
    // Standing nearly in one place, which shows that the measure sees bodies inside each other.
    [InlineData("Ready", 0.1f, 10, 100)]
    public void FacingMenSinkIntoEachOtherOnlySoFar(string clipName, float gap, float least, float most)
    {
        var clip = AthleteGraph.Graph.Clips.First(clip => clip.Name == clipName);
        var overlap = new BodyOverlap();
        var deepest = 0f;
        foreach (var moment in Moments)
        {
            var (one, other) = (Facing(clip, -gap / 2, 0, moment), Facing(clip, gap / 2, 180, moment));
            deepest = Math.Max(deepest, overlap.Measure(one.Renderer, other.Renderer).Centimetres);
            one.Animator.Entity.Destroy();
            other.Animator.Entity.Destroy();
        }
        Assert.InRange(deepest, least, most);
    }

    private static AthleteModel Facing(AnimationClip clip, float z, float yaw, float moment)
    {
        var model = AthleteModel.Build(PhotoStudio.Mark(0, yaw, z), Detail.Full, PhotoStudio.Playing(clip));
        PhotoStudio.Freeze(model.Animator, clip.Length * moment);
        model.Animator.EnsurePosed();
        return model;
    }
}
