/*
 * Checks how NotificationCenter treats changes made during a broadcast and calls that do not fit
 * the registered handlers. Hear adds an x for each call, so the text counts the deliveries.
 */
using Velkball.Harness;

namespace Kiv.Tests;

public sealed class NotificationTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();
    private string heard = "";

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABroadcastCallsTheHandlersThatWereThereWhenItBegan()
    {
        // The first handler removes one Hear per broadcast. The first broadcast still calls both,
        // and the second still calls the one that is removed while it runs, hence "xx x".
        NotificationCenter.AddListener("id", () => NotificationCenter.RemoveListener("id", Hear));
        NotificationCenter.AddListener("id", Hear);
        NotificationCenter.AddListener("id", Hear);

        NotificationCenter.Broadcast("id");
        heard += " ";
        NotificationCenter.Broadcast("id");

        Assert.Equal("xx x", heard);
    }

    [Fact]
    public void MisuseThrowsAndChangesNothing()
    {
        NotificationCenter.AddListener("id", Hear);

        Assert.Throws<ListenerException>(() => NotificationCenter.AddListener<int>("id", _ => { }));
        Assert.Throws<BroadcastException>(() => NotificationCenter.Broadcast("id", 5));
        Assert.Throws<ListenerException>(() => NotificationCenter.RemoveListener("other", Hear));
        Assert.Throws<BroadcastException>(() =>
            NotificationCenter.Broadcast("other", 5, NotificationMode.REQUIRE_LISTENER)
        );

        // This broadcast demands a listener, so it shows that the first handler outlived the four
        // refused calls; the single x shows that none of them reached it.
        NotificationCenter.Broadcast("id", NotificationMode.REQUIRE_LISTENER);
        Assert.Equal("x", heard);
    }

    private void Hear() => heard += "x";
}
