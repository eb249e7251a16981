/*
 * Keeps one multicast delegate per notification id and holds every handler of an id to the same
 * delegate type. Add and Remove run their check first, which throws before the stored handlers
 * change, and then rewrite the entry. NotificationCenter's broadcasts fetch the delegate through
 * Handlers and invoke it themselves.
 */
namespace Kiv;

/// <summary>Whether a broadcast that nobody hears is a mistake.</summary>
public enum NotificationMode
{
    DONT_REQUIRE_LISTENER,
    REQUIRE_LISTENER,
}

/// <summary>The bus's table, and the checks that keep each id to one kind of handler.</summary>
internal static class NotificationInternal
{
    public const NotificationMode DEFAULT_MODE = NotificationMode.DONT_REQUIRE_LISTENER;

    private static readonly Dictionary<string, Delegate?> eventTable = [];

    /// <summary>
    /// A static constructor runs once, before the table is first used, so Clear is registered a
    /// single time.
    /// </summary>
    static NotificationInternal() => World.OnReset(eventTable.Clear);

    public static void Add(string id, Delegate handler)
    {
        OnListenerAdding(id, handler);
        eventTable[id] = Delegate.Combine(eventTable[id], handler);
    }

    public static void Remove(string id, Delegate handler)
    {
        OnListenerRemoving(id, handler);
        // Takes out the last matching entry. A handler of the right type that was never added
        // leaves the delegate unchanged, without an exception.
        eventTable[id] = Delegate.Remove(eventTable[id], handler);
        OnListenerRemoved(id);
    }

    public static TCallback? Handlers<TCallback>(string id, NotificationMode mode)
        where TCallback : Delegate
    {
        OnBroadcasting(id, mode);
        if (!eventTable.TryGetValue(id, out var handlers))
            return null;
        // The type must match exactly: handlers of an int do not fit a broadcast of a long.
        // Delegates are immutable, so handlers that join or leave during the broadcast count only
        // from the next one.
        return handlers as TCallback ?? throw CreateBroadcastSignatureException(id);
    }

    private static void OnListenerAdding(string id, Delegate handler)
    {
        // Add reads the entry right after this check, so the key has to exist. A null entry
        // accepts any signature.
        eventTable.TryAdd(id, null);
        if (eventTable[id] is { } current && current.GetType() != handler.GetType())
        {
            throw new ListenerException(
                $"Attempting to add listener with inconsistent signature for event type {id}. Current listeners have "
                    + $"type {current.GetType().Name} and listener being added has type {handler.GetType().Name}"
            );
        }
    }

    private static void OnListenerRemoving(string id, Delegate handler)
    {
        if (!eventTable.TryGetValue(id, out var current))
        {
            throw new ListenerException(
                $"Attempting to remove listener for type {id} but Notification doesn't know about this event ID."
            );
        }
        if (current is null)
        {
            throw new ListenerException(
                $"Attempting to remove listener with for event type {id} but current listener is null."
            );
        }
        if (current.GetType() != handler.GetType())
        {
            throw new ListenerException(
                $"Attempting to remove listener with inconsistent signature for event type {id}. Current listeners "
                    + $"have type {current.GetType().Name} and listener being removed has type {handler.GetType().Name}"
            );
        }
    }

    private static void OnListenerRemoved(string id)
    {
        // Delegate.Remove gives null once no handler is left. Dropping the key frees the id for
        // another signature and lets REQUIRE_LISTENER, which looks only for the key, notice that
        // nobody listens.
        if (eventTable[id] is null)
            eventTable.Remove(id);
    }

    private static void OnBroadcasting(string id, NotificationMode mode)
    {
        if (mode == NotificationMode.REQUIRE_LISTENER && !eventTable.ContainsKey(id))
            throw new BroadcastException($"Broadcasting message {id} but no listener found.");
    }

    private static BroadcastException CreateBroadcastSignatureException(string id) =>
        new($"Broadcasting message {id} but listeners have a different signature than the broadcaster.");
}
