namespace Kiv;

/// <summary>States that any machine can be in.</summary>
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

/// <summary>Hears of a change in a <see cref="StateMachine"/>.</summary>
public delegate void StateChangeDelegate(StateObject states);

/// <summary>A state machine was given something that it cannot use.</summary>
public sealed class StateMachineException(string message) : Exception(message)
{
    public override string ToString() => "State Machine Exception: " + Message;
}
