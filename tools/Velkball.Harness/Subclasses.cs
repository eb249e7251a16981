namespace Velkball.Harness;

/// <summary>Lets a verb or a set of shots join the harness simply by existing.</summary>
internal static class Subclasses
{
    /// <summary>One new instance of each concrete class derived from <typeparamref name="T"/>, by name.</summary>
    public static IEnumerable<T> Of<T>() =>
        typeof(T)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
