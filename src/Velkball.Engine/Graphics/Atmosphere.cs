using System.Runtime.CompilerServices;

namespace Velkball.Engine;

/// <summary>A scene's sky and fog. The active scene's atmosphere lights everything that is loaded.</summary>
public sealed class Atmosphere
{
    private static readonly ConditionalWeakTable<Scene, Atmosphere> byScene = [];

    public static Atmosphere Active => Of(Scenes.Active);

    public Sky Sky { get; set; } = Sky.Studio;
    public bool Fog { get; set; }

    public static Atmosphere Of(Scene scene) => byScene.GetOrCreateValue(scene);
}
