namespace Kiv;

/// <summary>A handler on the bus. The generic forms take up to three arguments.</summary>
public delegate void Callback();

/// <inheritdoc cref="Callback"/>
public delegate void Callback<T>(T first);

/// <inheritdoc cref="Callback"/>
public delegate void Callback<T, U>(T first, U second);

/// <inheritdoc cref="Callback"/>
public delegate void Callback<T, U, V>(T first, U second, V third);

/// <summary>
/// The bus over which components that do not know each other talk. Delivery is synchronous and in the order of
/// subscription. The first handler of an id fixes its arguments, and every handler stays until its owner removes it.
/// </summary>
public static class NotificationCenter
{
    private const NotificationMode DefaultMode = NotificationInternal.DEFAULT_MODE;

    /// <summary>Subscribes a handler. Added twice, it is called twice.</summary>
    public static void AddListener(string notificationID, Callback handler) =>
        NotificationInternal.Add(notificationID, handler);

    public static void AddListener<T>(string notificationID, Callback<T> handler) =>
        NotificationInternal.Add(notificationID, handler);

    public static void AddListener<T, U>(string notificationID, Callback<T, U> handler) =>
        NotificationInternal.Add(notificationID, handler);

    public static void AddListener<T, U, V>(string notificationID, Callback<T, U, V> handler) =>
        NotificationInternal.Add(notificationID, handler);

    /// <exception cref="ListenerException">Nobody listens to the id, or its handlers take other arguments.</exception>
    public static void RemoveListener(string notificationID, Callback handler) =>
        NotificationInternal.Remove(notificationID, handler);

    public static void RemoveListener<T>(string notificationID, Callback<T> handler) =>
        NotificationInternal.Remove(notificationID, handler);

    public static void RemoveListener<T, U>(string notificationID, Callback<T, U> handler) =>
        NotificationInternal.Remove(notificationID, handler);

    public static void RemoveListener<T, U, V>(string notificationID, Callback<T, U, V> handler) =>
        NotificationInternal.Remove(notificationID, handler);

    /// <exception cref="BroadcastException">The handlers take other arguments, or one is required and none listens.</exception>
    public static void Broadcast(string notificationID, NotificationMode mode) =>
        NotificationInternal.Handlers<Callback>(notificationID, mode)?.Invoke();

    public static void Broadcast(string notificationID) => Broadcast(notificationID, DefaultMode);

    public static void Broadcast<T>(string notificationID, T first, NotificationMode mode) =>
        NotificationInternal.Handlers<Callback<T>>(notificationID, mode)?.Invoke(first);

    public static void Broadcast<T>(string notificationID, T first) => Broadcast(notificationID, first, DefaultMode);

    public static void Broadcast<T, U>(string notificationID, T first, U second, NotificationMode mode) =>
        NotificationInternal.Handlers<Callback<T, U>>(notificationID, mode)?.Invoke(first, second);

    public static void Broadcast<T, U>(string notificationID, T first, U second) =>
        Broadcast(notificationID, first, second, DefaultMode);

    public static void Broadcast<T, U, V>(string notificationID, T first, U second, V third, NotificationMode mode) =>
        NotificationInternal.Handlers<Callback<T, U, V>>(notificationID, mode)?.Invoke(first, second, third);

    public static void Broadcast<T, U, V>(string notificationID, T first, U second, V third) =>
        Broadcast(notificationID, first, second, third, DefaultMode);
}
