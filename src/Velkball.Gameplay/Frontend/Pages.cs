namespace Velkball.Gameplay;

internal static class Pages
{
    /// <summary>Shows one page of a set and hides the others. A page that is already shown is left undisturbed.</summary>
    public static void ShowAmong(this Entity? shown, params ReadOnlySpan<Entity> pages)
    {
        foreach (var page in pages)
            page.SetActive(page == shown);
    }
}
