namespace Kiv;

/// <summary>Opens and closes a scene's one circular menu from anywhere.</summary>
public sealed class CircularMenuManager : SingletonBehaviour<CircularMenuManager>
{
    public CircularMenu circularMenu = null!;

    public static void OpenMenu(Vector3 inputPosition) => instance.circularMenu.ShowButtons(inputPosition);

    public static void CloseMenu() => instance.circularMenu.HideButtons();
}
