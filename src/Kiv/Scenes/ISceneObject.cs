namespace Kiv;

/// <summary>Something that wants to hear of its scene's life.</summary>
public interface ISceneObject
{
    void OnSceneLoadStart();

    void OnSceneLoadEnd();

    void OnSceneStart();
}
