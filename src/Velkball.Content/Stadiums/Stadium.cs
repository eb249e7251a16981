namespace Velkball.Content;

/// <summary>One stadium's design. Its meshes are made once, when it is first built.</summary>
internal abstract class Stadium
{
    public static IReadOnlyList<Stadium> All { get; } = [new GraniteBowl(), new OrchardField(), new HalcyonArena()];

    public abstract string Name { get; }
    public abstract string Location { get; }
    public abstract string Capacity { get; }
    public abstract Turf Turf { get; }
    public abstract int Concrete { get; }
    public virtual bool IsBrick => false;

    /// <summary>The camera's stops on its flight around the stadium: where it is, and what it looks at, from the middle of the field.</summary>
    public abstract (Vector3 From, Vector3 At)[] Tour { get; }

    /// <summary>The view on the stadium's card.</summary>
    public abstract (Vector3 From, Vector3 At) Postcard { get; }

    public string SceneName => $"Stadium - {Name}";

    private Works Buildings => field ??= PutUp();
    private CrowdCards Crowd => field ??= new CrowdCards(this);

    /// <summary>From the field upwards.</summary>
    public abstract Tier[] TiersOf(Bay bay);

    /// <summary>Adds what stands on top of a bay: a roof, lights, a screen or flags.</summary>
    public abstract void Crown(BayBuilder builder, Tier top);

    /// <summary>Everything that stands still, with the goal posts and nets apart since the match hides them.</summary>
    public (Entity Root, Entity Uprights, Entity Nets) Build(Material turf, Material screen)
    {
        var root = new Entity(Name);
        new Entity("Turf", root).Add(new MeshRenderer(Turf.Ground, turf));
        var buildings = new Entity("Buildings", root);
        foreach (var part in Buildings.Meshes)
            buildings.Add(new MeshRenderer(part, Site.Materials(screen)));
        foreach (var lamp in Buildings.Lamps)
            new Entity("Floodlight", buildings) { Transform = { Position = lamp } }.Add<Floodlight>();
        FieldMarkings.Build(root);
        Crowd.Build(root);
        Blimp.Build(root);
        return (root, GoalPosts.BuildUprights(root), GoalPosts.BuildNets(root));
    }

    protected abstract void BuildSurroundings(Site site);

    private Works PutUp()
    {
        var site = new Site(Name);
        Touchline.Build(site);
        foreach (var bay in Bowl.Bays)
            new BayBuilder(site, bay, this).Build();
        BuildSurroundings(site.Part("horizon"));
        return new Works(site.Finish(), site.Lamps);
    }

    /// <summary>What is put up once: the buildings, and where their floodlights hang.</summary>
    private sealed record Works(Mesh[] Meshes, IReadOnlyList<Vector3> Lamps);
}
