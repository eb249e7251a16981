namespace Velkball.Engine;

/// <summary>
/// The built-in resources, by type and path, each made on first use. Paths are only ever looked up in this index, so a
/// path that came from editable text cannot reach the disk.
/// </summary>
public static class ResourceStore
{
    private static readonly Dictionary<(Type Type, string Path), Entry> Index = [];

    /// <summary>The folder of the fonts and baked sound that ship with the game.</summary>
    public static string AssetFolder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Says how a resource is made. A maker that gives null, or fails, leaves it missing.</summary>
    public static void Mount<T>(string path, Func<T?> make)
        where T : class => Index[(typeof(T), path)] = new Entry(path, make);

    /// <summary>Forgets a resource and how it is made.</summary>
    public static void Unmount<T>(string path)
        where T : class => Index.Remove((typeof(T), path));

    /// <summary>The resource, or null when there is none of that type there.</summary>
    public static T? Load<T>(string path)
        where T : class => (T?)Index.GetValueOrDefault((typeof(T), path))?.Load();

    /// <summary>The paths of a type that lie directly in a folder, in ordinal order.</summary>
    public static List<string> List<T>(string folder)
        where T : class
    {
        var prefix = folder.TrimEnd('/') + "/";
        return
        [
            .. Index
                .Keys.Where(key => key.Type == typeof(T) && key.Path.StartsWith(prefix, StringComparison.Ordinal))
                .Select(key => key.Path)
                .Where(path => path.IndexOf('/', prefix.Length) < 0)
                .Order(StringComparer.Ordinal),
        ];
    }

    /// <summary>Loads what <see cref="List"/> names.</summary>
    public static T[] LoadAll<T>(string folder)
        where T : class => [.. List<T>(folder).Select(Load<T>).OfType<T>()];

    /// <summary>Lets a resource go once nothing else refers to it. It can always be loaded again.</summary>
    public static void Release(object? resource)
    {
        foreach (var entry in Index.Values)
        {
            if (ReferenceEquals(entry.Held, resource))
                entry.Held = null;
        }
    }

    /// <summary>Lets go of every resource that nothing else refers to.</summary>
    public static void ReleaseUnused()
    {
        foreach (var entry in Index.Values)
            entry.Held = null;
    }

    private sealed class Entry(string path, Func<object?> make)
    {
        private WeakReference? made;

        public object? Held { get; set; }

        public object? Load() => Held ??= made?.Target ?? Make();

        private object? Make()
        {
            object? resource = null;
            Guard.Run(() => resource = make());
            if (resource is INamedResource { Name: "" } named)
                named.Name = path[(path.LastIndexOf('/') + 1)..];
            made = new(resource);
            return resource;
        }
    }
}
