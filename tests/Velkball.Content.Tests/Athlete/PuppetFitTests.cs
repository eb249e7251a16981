namespace Velkball.Content.Tests;

/// <summary>A player falls as his puppet, so its limbs must hold as much of him as is drawn.</summary>
public sealed class PuppetFitTests : IDisposable
{
    private const float CentimetresPerMetre = 100;

    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    // Out of the feet, which lie on the ground, and of the shin's limb, no point lies further out than this.
    [InlineData(Build.Back, 240, 5.5f)]
    [InlineData(Build.Lineman, 300, 5.5f)]
    [InlineData(Build.Lineman, 345, 5.5f)]
    [InlineData(Build.Back, 265, 5.5f)]
    public void TheDrawnBodyLiesWithinItsPuppet(Build build, int pounds, float mostOutside)
    {
        var model = AthleteModel.Build(new Entity("Figure"), Detail.Full);
        model.Fit(build, pounds);
        var mesh = model.Renderer.Mesh!;
        var toWorld = model.Body.Transform.LocalToWorld;
        var outside = new Dictionary<Joint, float>();
        foreach (var vertex in mesh.Vertices)
        {
            if ((Joint)vertex.Bones.First is >= Joint.LeftFoot || (Joint)vertex.Bones.Second is >= Joint.LeftFoot)
                continue;
            var point = Vector3.Transform(vertex.Position, toWorld);
            var nearest = AthletePuppet
                .Limbs.Select(limb => (limb.Joint, Out: Outside(limb.Reach.InWorld(model.Bone(limb.Joint)), point)))
                .MinBy(limb => limb.Out);
            outside[nearest.Joint] = Math.Max(outside.GetValueOrDefault(nearest.Joint), nearest.Out);
        }
        var report = string.Join(", ", outside.Select(pair => $"{pair.Key} {pair.Value:F1}"));
        Assert.True(outside.Values.Max() <= mostOutside, report);
    }

    /// <summary>How far a point lies outside a capsule, in centimetres of the model.</summary>
    private static float Outside(Capsule capsule, Vector3 point) =>
        Math.Max(0, Vector3.Distance(capsule.NearestTo(point), point) - capsule.Radius)
        / Physique.Scale
        * CentimetresPerMetre;
}
