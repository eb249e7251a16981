namespace Kiv;

/// <summary>How a service that lasts the whole run greets a scene that brings a second copy of it.</summary>
public static class RunWide
{
    /// <summary>Keeps the first copy across scene loads, and destroys any later one. True for the first.</summary>
    public static bool KeepIfFirst(this Component service, ref bool isFirstTime)
    {
        var kept = Settle(service, isFirstTime);
        isFirstTime = false;
        return kept;
    }

    /// <summary>The same for a class that remembers its first copy in a static field.</summary>
    public static bool KeepIfFirst<T>(this T service, ref T? self)
        where T : Component
    {
        self = self.Alive() ?? service;
        return Settle(service, self == service);
    }

    private static bool Settle(Component service, bool isFirst)
    {
        if (isFirst)
            service.Entity.KeepAcrossScenes();
        else
            service.Entity.Destroy();
        return isFirst;
    }
}
