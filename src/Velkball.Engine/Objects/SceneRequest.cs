namespace Velkball.Engine;

/// <summary>A load or unload that has been asked for. It is carried out between two frames.</summary>
public sealed class SceneRequest
{
    private readonly Action work;

    internal SceneRequest(Action work) => this.work = work;

    public bool IsDone { get; private set; }

    internal void CarryOut()
    {
        Guard.Run(work);
        IsDone = true;
    }
}
