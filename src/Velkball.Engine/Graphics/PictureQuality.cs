namespace Velkball.Engine;

/// <summary>The levels of the picture, cheapest first.</summary>
public enum Quality
{
    Low,
    Medium,
    High,
}

/// <summary>How much the picture may cost. It changes nothing but the picture.</summary>
public static class PictureQuality
{
    public const string Key = "GraphicsQuality";
    public const Quality Default = Quality.Medium;

    private static Quality? chosen;

    static PictureQuality() => World.OnReset(() => chosen = null);

    /// <summary>The stored level until another is set. A number out of range gives the nearest level.</summary>
    public static Quality Level
    {
        get => chosen ??= Nearest(Preferences.GetInt(Key, (int)Default));
        set => chosen = Nearest((int)value);
    }

    private static Quality Nearest(int level) => (Quality)Math.Clamp(level, (int)Quality.Low, (int)Quality.High);
}
