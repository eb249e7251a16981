namespace Kiv;

/// <summary>A handler could not be added to the bus or removed from it.</summary>
public sealed class ListenerException : Exception
{
    public ListenerException(string message)
        : base(message) => Log.Info(message);
}

/// <summary>A broadcast did not fit its handlers.</summary>
public sealed class BroadcastException : Exception
{
    public BroadcastException(string message)
        : base(message) => Log.Info(message);
}
