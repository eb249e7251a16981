namespace Velkball.Gameplay;

/// <summary>Sits on a hint that names a key.</summary>
public sealed class KeyboardButtonManager : HintRegistry<KeyboardButtonManager>
{
    protected override bool ShownAtFirst => true;

    public static void EnableAll() => ShowAll(true);

    public static void DisableAll() => ShowAll(false);
}
