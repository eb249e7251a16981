/*
 * Gives the hashes by which code recognises a state of the athlete's base layer, as the turns do
 * when they compare the current state with Idle or Locomotion. Each hash is made from the field's
 * own name, so a field and the state added to the layer have to be renamed together, or the
 * comparison quietly stops matching. IsPassing and IsGivingBall group states that belong together.
 */
namespace Velkball.Content;

/// <summary>The states of the base layer that other parts of the athlete look out for.</summary>
internal static class AthleteStates
{
    public const string BaseLayer = "Base Layer";

    public static readonly int Idle = Named(nameof(Idle));
    public static readonly int PlayOver = Named(nameof(PlayOver));
    public static readonly int Locomotion = Named(nameof(Locomotion));
    public static readonly int Block = Named(nameof(Block));
    public static readonly int Tackle = Named(nameof(Tackle));
    public static readonly int Dive = Named(nameof(Dive));
    public static readonly int RunnerAction = Named(nameof(RunnerAction));
    public static readonly int Hitch = Named(nameof(Hitch));
    public static readonly int QBThrow = Named(nameof(QBThrow));
    public static readonly int HandOff = Named(nameof(HandOff));
    public static readonly int Pitch = Named(nameof(Pitch));
    public static readonly int Flip = Named(nameof(Flip));
    public static readonly int Holder = Named(nameof(Holder));
    public static readonly int KickoffRunUp = Named(nameof(KickoffRunUp));
    public static readonly int PlaceKickRunUp = Named(nameof(PlaceKickRunUp));
    public static readonly int KickBall = Named(nameof(KickBall));

    public static bool IsPassing(int state) => state == Hitch || state == QBThrow;

    public static bool IsGivingBall(int state) => state == HandOff || state == Pitch || state == Flip;

    /// <summary>
    /// Idle becomes the hash of "Base Layer.Idle", so the layer's name is part of every state's
    /// identity here.
    /// </summary>
    private static int Named(string state) => Animator.Hash($"{BaseLayer}.{state}");
}
