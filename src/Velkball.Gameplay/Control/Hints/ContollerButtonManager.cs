namespace Velkball.Gameplay;

/// <summary>Sits on a hint that names a pad's button.</summary>
public sealed class ContollerButtonManager : HintRegistry<ContollerButtonManager>
{
    protected override bool ShownAtFirst => false;

    public static void EnableAll()
    {
        ShowAll(true);
        KeyboardButtonManager.DisableAll();
    }

    public static void DisableAll()
    {
        ShowAll(false);
        KeyboardButtonManager.EnableAll();
    }
}
