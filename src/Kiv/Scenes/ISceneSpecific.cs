namespace Kiv;

/// <summary>The one component that stands for what is particular to a scene.</summary>
public interface ISceneSpecific
{
    void StartScene();

    void EndScene();
}
