/*
 * Runs its listeners synchronously inside SetState: those for leaving run while currentState still
 * holds the old value, the others once it holds the new one. Listeners for one state sit in two
 * dictionaries of lists, and those for any change in a single list. Each notification builds its
 * StateObject from the two properties as they stand at that moment. Assigning either property
 * directly notifies nobody.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Kiv;

/// <summary>A current and a previous value of any enumeration, with listeners for leaving, changing and entering.</summary>
public sealed class StateMachine
{
    private readonly Dictionary<Enum, List<StateChangeDelegate>> exitStateListeners = [];
    private readonly Dictionary<Enum, List<StateChangeDelegate>> enterStateListeners = [];
    private readonly List<StateChangeDelegate> stateChangeListeners = [];

    /// <summary>Raised on every change, after the change listeners and before the enter listeners.</summary>
    public event StateChangeDelegate? OnStateChange;

    /// <summary>Accepts handlers, but the machine itself never raises it.</summary>
    public event StateChangeDelegate? PreStateChange
    {
        add { }
        remove { }
    }

    /// <inheritdoc cref="PreStateChange"/>
    public event StateChangeDelegate? PostStateChange
    {
        add { }
        remove { }
    }

    public Enum? currentState { get; set; }

    /// <summary>
    /// Null may be assigned but reads back as GenericState.Empty, so the first SetState runs the
    /// exit listeners registered for Empty.
    /// </summary>
    [AllowNull]
    public Enum previousState
    {
        get => field ?? GenericState.Empty;
        set;
    }

    public StateObject stateObject => new(previousState, currentState);

    /// <summary>
    /// Enum equality covers the type as well as the value, so members of two enumerations that both
    /// equal 1 are different states. False while there is no current state.
    /// </summary>
    public bool IsInState(Enum state) => state.Equals(currentState);

    /// <summary>Changes state. Setting the current one again runs the same steps.</summary>
    public void SetState(Enum state)
    {
        // Must come before currentState is overwritten. On a change from A to B, exit listeners
        // receive the pair A and A, and later ones A and B.
        previousState = currentState;
        NotifyExitStateListeners(previousState);
        currentState = state;
        NotifyStateChangeListeners();
        OnStateChange?.Invoke(stateObject);
        NotifyEnterStateListeners(currentState);
    }

    public void AddChangeStateListener(StateChangeDelegate stateChangeDelegate) =>
        AddOnce(Required(stateChangeDelegate), stateChangeListeners);

    public void RemoveChangeStateListener(StateChangeDelegate stateChangeDelegate) =>
        stateChangeListeners.Remove(Required(stateChangeDelegate));

    public void AddEnterStateListener(Enum state, StateChangeDelegate stateChangeDelegate) =>
        AddOnce(Required(stateChangeDelegate), ListenersOf(state, enterStateListeners));

    public void RemoveEnterStateListener(Enum state, StateChangeDelegate method) =>
        ListenersOf(state, enterStateListeners).Remove(Required(method));

    public void AddExitStateListener(Enum state, StateChangeDelegate method) =>
        AddOnce(Required(method), ListenersOf(state, exitStateListeners));

    public void RemoveExitStateListener(Enum state, StateChangeDelegate stateChangeDelegate) =>
        ListenersOf(state, exitStateListeners).Remove(Required(stateChangeDelegate));

    /// <summary>
    /// The compiler fills in the name with the text of the caller's argument, so a null passed on
    /// as "method" is reported under that word.
    /// </summary>
    private static StateChangeDelegate Required(
        StateChangeDelegate? handler,
        [CallerArgumentExpression(nameof(handler))] string name = ""
    ) => handler ?? throw new StateMachineException($"StateChangeDelegate '{name}' cannot be null.");

    /// <summary>
    /// Stores an empty list for a state not met before, so callers need no null check; removing or
    /// notifying adds that entry too.
    /// </summary>
    private static List<StateChangeDelegate> ListenersOf(Enum state, Dictionary<Enum, List<StateChangeDelegate>> map) =>
        map.TryGetValue(state, out var listeners) ? listeners : map[state] = [];

    /// <summary>
    /// Delegates are equal when target and method match, so adding a handler twice still calls it
    /// once, and one removal is enough.
    /// </summary>
    private static void AddOnce(StateChangeDelegate handler, List<StateChangeDelegate> listeners)
    {
        if (!listeners.Contains(handler))
            listeners.Add(handler);
    }

    private void NotifyExitStateListeners(Enum state) => Notify(ListenersOf(state, exitStateListeners));

    private void NotifyEnterStateListeners(Enum state) => Notify(ListenersOf(state, enterStateListeners));

    private void NotifyStateChangeListeners() => Notify(stateChangeListeners);

    /// <summary>
    /// An exception from a listener ends the loop and the rest of SetState: thrown on exit, it
    /// leaves currentState as it was.
    /// </summary>
    private void Notify(List<StateChangeDelegate> listeners)
    {
        // By position, because a listener may add or remove another.
        for (var i = 0; i < listeners.Count; i++)
            listeners[i](stateObject);
    }
}
