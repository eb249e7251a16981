namespace Velkball.Gameplay;

public static class SceneNames
{
    public const string Splash = "Splash Screen";
    public const string Title = "Title Screen Mobile";
    public const string Match = "Game - Mobile";
    public const string UniformEditor = "Uniform Editor";

    /// <summary>The name by which the uniform editor returns to the title.</summary>
    public const string TitleFromEditor = "Title Screen";
}
