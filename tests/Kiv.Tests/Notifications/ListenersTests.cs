/*
 * Compares Listeners with a real delegate by the text that their handlers write. Join and Leave
 * make the same change to both, and Heard empties the shared text, raises once with "1" and
 * returns what was written. The second test changes the list from inside a call.
 */
namespace Kiv.Tests;

/// <summary>The list must call its handlers exactly as the multicast delegate that it stands in for would.</summary>
public sealed class ListenersTests
{
    private readonly Listeners<Action<string>> listeners = new();
    private Action<string>? combined;
    private string heard = "";

    [Fact]
    public void JoiningAndLeavingCallTheSameHandlersInTheSameOrderAsADelegate()
    {
        Action<string> a = value => heard += "a" + value;
        Action<string> b = value => heard += "b" + value;
        Action<string> c = value => heard += "c" + value;
        foreach (var handler in new[] { a, b, a, c })
            Join(handler);
        // Removal takes the last match, as a delegate does: a b a c becomes a b c. The first
        // removal of c leaves a b, the second finds nothing and must do no harm, and joining again
        // gives a b c.
        Leave(a);
        Leave(c);
        Leave(c);
        Join(c);

        Assert.Equal(Heard(value => combined?.Invoke(value)), Heard(RaiseListeners));
        Assert.Equal("a1b1c1", Heard(RaiseListeners));
    }

    [Fact]
    public void ACallReachesThoseListedWhenItBeganEvenIfAHandlerChangesTheListOrRaisesItAgain()
    {
        Action<string> late = value => heard += " late" + value;
        Action<string> second = value => heard += " second" + value;
        Action<string> first = value =>
        {
            heard += " first" + value;
            // Only the outer call, with "1", changes the list and raises again; without this
            // return the handler would call itself without end.
            if (value != "1")
                return;
            listeners.Remove(second);
            listeners.Add(late);
            RaiseListeners("2");
        };
        listeners.Add(first);
        listeners.Add(second);

        // As a delegate does: the inner call sees the changed list, and the outer one goes on with the list it began with.
        Assert.Equal(" first1 first2 late2 second1", Heard(RaiseListeners));
        // The list now begins as first, late. The handler adds late once more, so the inner call
        // reaches it twice and the outer one once.
        Assert.Equal(" first1 first2 late2 late2 late1", Heard(RaiseListeners));
    }

    private void Join(Action<string> handler)
    {
        listeners.Add(handler);
        combined += handler;
    }

    private void Leave(Action<string> handler)
    {
        listeners.Remove(handler);
        combined -= handler;
    }

    private void RaiseListeners(string value) =>
        listeners.Invoke(value, static (handler, argument) => handler(argument));

    private string Heard(Action<string> raise)
    {
        heard = "";
        raise("1");
        return heard;
    }
}
