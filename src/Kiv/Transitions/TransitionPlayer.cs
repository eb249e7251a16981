/*
 * Hands over from an out transition to an in transition, each kept in its own slot. A caller adds
 * a transition, may prepare it or set it waiting, and then plays it. Requests pass through Allows,
 * which logs them and warns when one is refused, without throwing. DoPlayOut leaves its transition
 * un-ended, and DoPlayIn later ends it just before playing the in transition, so the two routines
 * are linked only through the out slot.
 */
using System.Runtime.CompilerServices;

namespace Kiv;

/// <summary>Plays an out transition, lets it linger, and ends it only as the in transition takes over.</summary>
public class TransitionPlayer : SerializedCachedBehaviour
{
    private readonly Slot inSlot = new("in");
    private readonly Slot outSlot = new("out");

    public Transition? inTransition => inSlot.Transition;

    public Transition? outTransition => outSlot.Transition;

    /// <summary>
    /// Set from the start of DoPlayIn, so it also covers the end-of-frame wait, when the in slot's
    /// IsPlaying may still be false.
    /// </summary>
    public bool playingInTransition { get; private set; }

    public bool playingOutTransition { get; private set; }

    public void AddAsInTransition(Transition transition) => Fill(inSlot, transition);

    public void AddAsOutTransition(Transition transition) => Fill(outSlot, transition);

    public void RemoveInTransition(Transition transition) => Empty(inSlot, transition);

    public void RemoveOutTransition(Transition transition) => Empty(outSlot, transition);

    public void WaitInTransition() => Idle(inSlot, "wait")?.Wait();

    public void WaitOutTransition() => Idle(outSlot, "wait")?.Wait();

    public void PrepareInTransition() => Idle(inSlot, "play")?.Prepare();

    public void PrepareOutTransition() => Idle(outSlot, "play")?.Prepare();

    public void PlayInTransition()
    {
        if (Idle(inSlot, "play") is not null)
            StartRoutine(DoPlayIn());
    }

    public void PlayOutTransition()
    {
        if (Idle(outSlot, "play") is { } transition)
            StartRoutine(DoPlayOut(transition));
    }

    private IEnumerator<Wait> DoPlayIn()
    {
        playingInTransition = true;
        if (outTransition is not null)
        {
            yield return Wait.EndOfFrame;
            // The slot is read afresh after the yield, because it may have been emptied or
            // refilled during the wait.
            outTransition?.End();
        }

        inTransition?.Play();
        while (inSlot.IsPlaying)
            yield return Wait.Frame;
        inTransition?.End();
        playingInTransition = false;
    }

    private IEnumerator<Wait> DoPlayOut(Transition transition)
    {
        playingOutTransition = true;
        transition.Play();
        while (transition.isPlaying)
            yield return Wait.Frame;
        playingOutTransition = false;
    }

    /// <summary>
    /// The compiler fills operation with the public caller's name, and passing it on makes the log
    /// name AddAsInTransition, say, rather than Fill.
    /// </summary>
    private void Fill(Slot slot, Transition transition, [CallerMemberName] string operation = "")
    {
        if (
            Allows(
                !slot.IsPlaying,
                $" Cant add as {slot.Way} transition becuase {slot.Way}Transition is currently playing.",
                operation
            )
        )
            slot.Transition = transition;
    }

    /// <summary>
    /// Playing blocks removal only of the transition that the slot holds. If the slot holds A and B
    /// is to be removed, holdsIt is false, so the request passes without a warning and A stays.
    /// </summary>
    private void Empty(Slot slot, Transition transition, [CallerMemberName] string operation = "")
    {
        var holdsIt = slot.Transition == transition;
        var refusal = $" Cant remove as {slot.Way} transition becuase {slot.Way}Transition is currently playing.";
        if (Allows(!(holdsIt && slot.IsPlaying), refusal, operation) && holdsIt)
            slot.Transition = null;
    }

    /// <summary>The slot's transition, if it has one that is not playing.</summary>
    private Transition? Idle(Slot slot, string verb, [CallerMemberName] string operation = "") =>
        Allows(
            slot.Transition is { isPlaying: false },
            $" Cant {verb} {slot.Way}Transition becuase it is null or playing.",
            operation
        )
            ? slot.Transition
            : null;

    private bool Allows(bool allowed, string refusal, string operation)
    {
        DebugLog.Trace(DebugCategory.TransitionObjectKeysMethods, this, operation: operation);
        if (!allowed)
            DebugLog.Warn(DebugCategory.TransitionObjectKeysWarnings, this, refusal, operation);
        return allowed;
    }

    private sealed record Slot(string Way)
    {
        public Transition? Transition
        {
            get => field.Alive();
            set;
        }

        /// <summary>
        /// False for an empty slot, so Fill accepts one, whereas Idle refuses it.
        /// </summary>
        public bool IsPlaying => Transition is { isPlaying: true };
    }
}
