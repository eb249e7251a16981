namespace Velkball.Engine;

/// <summary>Destroys hierarchies in passes, so that every farewell callback still finds its neighbours alive.</summary>
internal static class Teardown
{
    private static int depth;

    /// <summary>Entities are being destroyed, and their disable and farewell callbacks may be running.</summary>
    public static bool IsUnderWay => depth > 0;

    public static void Destroy(IEnumerable<Entity> tops)
    {
        depth++;
        try
        {
            DestroyInPasses(tops);
        }
        finally
        {
            depth--;
        }
    }

    private static void DestroyInPasses(IEnumerable<Entity> tops)
    {
        var entities = tops.SelectMany(top => top.SelfAndDescendants()).Where(entity => !entity.IsDoomed).ToList();
        var components = entities.SelectMany(entity => entity.Components).ToList();

        entities.ForEach(entity => entity.IsDoomed = true);
        components.ForEach(component => component.Doom());
        components.ForEach(component => component.SayFarewell());
        components.ForEach(component => component.MarkDestroyed());
        entities.ForEach(entity => entity.MarkDestroyed());
        entities.ForEach(Unlink);
    }

    private static void Unlink(Entity entity)
    {
        entity.RootOf?.Disown(entity);
        if (entity.Parent is { IsDestroyed: false })
            entity.Transform.LeaveParent();
    }
}
