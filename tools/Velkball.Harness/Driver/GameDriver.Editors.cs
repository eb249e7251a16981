namespace Velkball.Harness;

public sealed partial class GameDriver
{
    /// <summary>From the main menu.</summary>
    public GameDriver OpenRosterEditor() => Click("CUSTOMIZE").Click("ROSTER EDITOR").Settle();

    /// <summary>From the main menu.</summary>
    public GameDriver OpenUniformEditor() =>
        Click("CUSTOMIZE").Click("UNIFORM EDITOR").RunUntilScene(SceneNames.UniformEditor).RunUntilFadedIn();

    /// <summary>Types into the field of that name, and presses Enter.</summary>
    public GameDriver Enter(string field, string text) => Enter(Named<InputField>(field), text);

    /// <summary>Chooses from the drop-down list of that name.</summary>
    public GameDriver Choose(string dropdown, string option) => Choose(Named<Dropdown>(dropdown), option);

    /// <summary>The control of that kind and name, once it is shown.</summary>
    public T Named<T>(string name)
        where T : Control
    {
        RunUntil(() => Shown() is not null, ControlPatience, $"a control named \"{name}\"");
        return Shown()!;

        T? Shown() => Ui.Shown().OfType<T>().FirstOrDefault(control => control.Entity.Name == name);
    }
}
