using System.Runtime.CompilerServices;

namespace Kiv;

/// <summary>Drives a state machine from a field and logs what it hears. Bind <see cref="ChangeState"/> to a button.</summary>
public sealed class StateMachineTest : Component
{
    public TestEnum state;

    private readonly StateMachine testStateMachine = new();

    public enum TestEnum
    {
        One,
        Two,
        Three,
        Four,
    }

    public StateObject enterStateObject { get; private set; }

    public StateObject exitStateObject { get; private set; }

    public StateObject changeStateObject { get; private set; }

    public void ChangeState() => testStateMachine.SetState(state);

    protected override void OnStart()
    {
        testStateMachine.AddChangeStateListener(ChangeStateCallback);
        testStateMachine.AddEnterStateListener(TestEnum.Four, EnterStateCallback);
        testStateMachine.AddExitStateListener(TestEnum.Four, ExitStateCallback);
    }

    private static StateObject Logged(StateObject states, [CallerMemberName] string handler = "")
    {
        Log.Info($"{handler}: currentState{states.currentState} previousState: {states.previousState}");
        return states;
    }

    private void EnterStateCallback(StateObject states) => enterStateObject = Logged(states);

    private void ExitStateCallback(StateObject states) => exitStateObject = Logged(states);

    private void ChangeStateCallback(StateObject states) => changeStateObject = Logged(states);
}
