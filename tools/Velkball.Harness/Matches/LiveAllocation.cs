namespace Velkball.Harness;

/// <summary>Weighs what the frames of live plays allocate on the game's thread, from the snap to the whistle.</summary>
public sealed class LiveAllocation : IDisposable
{
    private readonly GameDriver game;
    private long weighed = GC.GetAllocatedBytesForCurrentThread();
    private long liveBytes;
    private long liveFrames;

    public LiveAllocation(GameDriver game)
    {
        this.game = game;
        game.Stepped += Weigh;
    }

    /// <summary>The average over every frame after which the ball was still in play.</summary>
    public long BytesPerFrame => liveBytes / Math.Max(liveFrames, 1);

    public void Dispose() => game.Stepped -= Weigh;

    private void Weigh()
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        if (Game.IsPlayActive())
            (liveBytes, liveFrames) = (liveBytes + bytes - weighed, liveFrames + 1);
        weighed = bytes;
    }
}
