namespace Velkball.Engine;

/// <summary>Knows how every scene is built, and which are loaded.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, (string Name, Action Build)> Builders = [];
    private static readonly List<Scene> LoadedScenes = [new("")];
    private static readonly Queue<SceneRequest> Requests = [];
    private static Scene? building;

    /// <summary>In the order of loading.</summary>
    public static IReadOnlyList<Scene> Loaded => LoadedScenes;

    /// <summary>The scene that new entities join. Before any load it is a nameless one.</summary>
    public static Scene Active { get; private set; } = LoadedScenes[0];

    /// <summary>Counts finished loads, so that the host can drop the time they took.</summary>
    public static int LoadCount { get; private set; }

    /// <summary>Holds what is kept across loads.</summary>
    public static Scene Lasting { get; } = new("Lasting");

    internal static Scene Receiving => building ?? Active;

    /// <summary>Says how a scene is built. Nothing runs until it is loaded.</summary>
    public static void Register(string name, Action build) => Builders[name] = (name, build);

    /// <summary>Lets a second name load a registered scene.</summary>
    public static void Alias(string alias, string name) => Builders[alias] = Builders[name];

    /// <summary>The loaded scene of that name.</summary>
    public static Scene? Find(string name) => LoadedScenes.Find(scene => scene.Name == name);

    /// <summary>Replaces every loaded scene before the next frame. An unknown name is refused with null.</summary>
    public static SceneRequest? Load(string name) =>
        Builders.TryGetValue(name, out var builder) ? Request(() => Replace(builder.Name, builder.Build)) : null;

    /// <summary>Adds a scene before the next frame, leaving the active one as it is.</summary>
    public static SceneRequest? LoadAdditive(string name) =>
        Builders.TryGetValue(name, out var builder) ? Request(() => Open(new(builder.Name), builder.Build)) : null;

    /// <summary>Removes a scene before the next frame. One that is not loaded, or is the only one, is refused.</summary>
    public static SceneRequest? Unload(string name) =>
        Find(name) is { } scene && LoadedScenes.Count > 1 ? Request(() => Close(scene)) : null;

    /// <summary>Chooses the scene that new entities join. One that is not loaded is refused.</summary>
    public static bool SetActive(Scene? scene)
    {
        if (scene is null || !LoadedScenes.Contains(scene))
            return false;

        Active = scene;
        return true;
    }

    internal static void FinishRequests()
    {
        // What a new scene asks for while it starts waits for the next frame.
        for (var count = Requests.Count; count > 0; count--)
            Requests.Dequeue().CarryOut();
    }

    internal static void DestroyEverything()
    {
        Empty([.. LoadedScenes, Lasting]);
        Requests.Clear();
        LoadedScenes.Clear();
        LoadedScenes.Add(Active = new(""));
    }

    private static SceneRequest Request(Action work)
    {
        var request = new SceneRequest(work);
        Requests.Enqueue(request);
        return request;
    }

    private static void Replace(string name, Action build)
    {
        Empty([.. LoadedScenes]);
        LoadedScenes.Clear();
        Clock.DropUnsimulatedTime();
        Open(Active = new(name), build);
    }

    private static void Open(Scene scene, Action build)
    {
        LoadedScenes.Add(scene);
        World.Build(() =>
        {
            building = scene;
            Guard.Run(build);
            building = null;
        });
        World.StartNewcomers();
        LoadCount++;
    }

    private static void Close(Scene scene)
    {
        if (LoadedScenes.Count == 1)
            return;

        Empty([scene]);
        LoadedScenes.Remove(scene);
        if (Active == scene)
            Active = LoadedScenes[0];
    }

    private static void Empty(Scene[] scenes)
    {
        // A farewell callback may make new entities, which must go too.
        while (scenes.Any(scene => scene.Roots.Count > 0))
            Teardown.Destroy(scenes.SelectMany(scene => scene.Roots));
    }
}
