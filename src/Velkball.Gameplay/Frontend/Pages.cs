namespace Velkball.Gameplay;

internal static class Pages
{
    public static void HideAll(params ReadOnlySpan<Entity> pages) => ShowAmong(null, pages);

    /// <summary>Shows a row's marker, after those of its tab have been hidden.</summary>
    public static void Mark(Entity marker, Action hideAll)
    {
        hideAll();
        marker.SetActive(true);
    }

    /// <summary>Shows one page of a set and hides the others. A page that is already shown is left undisturbed.</summary>
    public static void ShowAmong(this Entity? shown, params ReadOnlySpan<Entity> pages)
    {
        foreach (var page in pages)
            page.SetActive(page == shown);
    }
}
