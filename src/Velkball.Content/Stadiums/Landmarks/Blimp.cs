/*
 * Hangs an airship on the stadium that circles the field without any path code. Model builds the
 * hull far from its own origin, and Build puts that origin at Bowl.Middle and spins the entity, so
 * the hull is swept round. The mesh is made once and reused.
 */
namespace Velkball.Content;

/// <summary>The television airship that circles every match.</summary>
internal static class Blimp
{
    /// <summary>
    /// A full lap takes 360 / 0.9 = 400 seconds.
    /// </summary>
    private const float DegreesASecond = 0.9f;

    private static readonly Vector3 Place = new(125, 62, 0);

    private static Mesh Mesh => field ??= Model();

    public static void Build(Entity stadium)
    {
        var orbit = new Entity("Blimp", stadium);
        orbit.Transform.Position = Bowl.Middle;
        orbit.Transform.Rotation = Rotations.Yaw(-60);
        orbit.Add(new MeshRenderer(Mesh, Site.Materials(StadiumMaterials.Jumbotron)));
        orbit.Add(new EndlessRotation { rotationSpeed = DegreesASecond });
    }

    private static Mesh Model()
    {
        var site = new Site("blimp").Part("hull").At(Place);
        site.In(0xE9EDF3)
            .Ellipsoid(default, new(2.8f, 2.8f, 10), sides: 20, bands: 10)
            .Box(new(0, -3, 1), new(1, 0.8f, 3));
        site.Of(Stuff.Club).Box(new(0, 0, -8.2f), new(0.2f, 5.6f, 2.2f)).Box(new(0, 0, -8.2f), new(5.6f, 0.2f, 2.2f));
        // On the -x side, which faces the field because the hull is offset along +x, and 0.05
        // outside the hull's radius.
        site.Of(Stuff.Boards, uvArea: BoardArt.AreaOf(0))
            .Panel(new(-2.85f, -0.6f, 0), -Vector3.UnitZ * 11, Vector3.UnitY * 1.8f);
        // The site has a single part, so the first mesh is the whole airship.
        return site.Finish()[0];
    }
}
