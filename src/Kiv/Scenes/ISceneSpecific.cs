namespace Kiv;

/// <summary>The one component that stands for what is particular to a scene.</summary>
public interface ISceneSpecific
{
    void StartScene();

    void EndScene();
}

/// <summary>Something that wants to hear of its scene's life.</summary>
public interface ISceneObject
{
    void OnSceneLoadStart();

    void OnSceneLoadEnd();

    void OnSceneStart();
}
