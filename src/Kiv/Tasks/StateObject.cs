namespace Kiv;

public enum GenericState
{
    /// <summary>Stands for no state.</summary>
    Empty,
}

/// <summary>The states involved in a change.</summary>
public readonly record struct StateObject(Enum previousState, Enum? currentState, Enum nextState)
{
    public StateObject(Enum previousState, Enum? currentState)
        : this(previousState, currentState, GenericState.Empty) { }

    public StateObject(Enum currentState)
        : this(GenericState.Empty, currentState) { }
}

public delegate void StateChangeDelegate(StateObject states);

public sealed class StateMachineException(string message) : Exception(message)
{
    public override string ToString() => "State Machine Exception: " + Message;
}
