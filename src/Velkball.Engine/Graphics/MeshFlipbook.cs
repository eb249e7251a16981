namespace Velkball.Engine;

/// <summary>Loops one of several baked animations by swapping its renderer's mesh, which costs far less than bones.</summary>
public sealed class MeshFlipbook : Component
{
    private const float FramesPerSecond = 10;

    private float elapsed;
    private int frame = -1;

    /// <summary>Raised for every baked frame that is shown.</summary>
    public event Action? FramePlayed;

    public MeshRenderer Renderer { get; set; } = null!;

    /// <summary>Each animation is its frames in order.</summary>
    public IReadOnlyList<Mesh[]> Animations { get; set; } = [];

    public int Playing { get; private set; }

    /// <summary>Seconds into each loop at which it begins, so that neighbours do not move as one.</summary>
    public float Head { get; set; }

    public void Play(int animation) => (Playing, elapsed, frame) = (animation, 0, -1);

    protected override void OnFrame()
    {
        elapsed += Clock.DeltaTime;
        var due = (int)((elapsed + Head) * FramesPerSecond);
        if (due == frame || Animations.Count == 0)
            return;

        frame = due;
        var frames = Animations[Playing];
        Renderer.Mesh = frames[frame % frames.Length];
        FramePlayed?.Invoke();
    }
}
