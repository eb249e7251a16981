namespace Velkball.Gameplay;

/// <summary>How a service that lasts the whole run greets a scene that brings a second copy of it.</summary>
internal static class RunWide
{
    /// <summary>Keeps the first copy across scene loads, and destroys any later one. True for the first.</summary>
    public static bool KeepIfFirst(this Component service, ref bool isFirstTime)
    {
        if (!isFirstTime)
        {
            service.Entity.Destroy();
            return false;
        }

        isFirstTime = false;
        service.Entity.KeepAcrossScenes();
        return true;
    }
}
