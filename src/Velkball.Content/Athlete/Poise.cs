namespace Velkball.Content;

/// <summary>
/// Carries a player's body a little apart from the spot that the rules move. He leans into a bend, swings round after a
/// turn that they make in a single frame, and squares up to the man whom he blocks, tackles or gives the ball to.
/// </summary>
internal sealed class Poise(Animator animator, PlayerAI player) : Component, IPoseModifier
{
    private const float LeanPerTurnRate = 0.075f;
    private const float MostLean = 20;
    private const float Settling = 9;
    private const float FastestTurn = 900;
    private const float BlockingDistance = 0.49f;

    /// <summary>
    /// How far from his man a tackler's body stays as he closes, in field units: his arms reach round the man's waist,
    /// where the capsules alone would let his head and chest lean into him.
    /// </summary>
    private const float TacklingDistance = 0.55f;

    private const float MostStep = 0.16f;

    /// <summary>The capsules let a tackler come within 0.3 of his man; he stands off all the way to his distance.</summary>
    private const float MostTacklingStep = 0.25f;
    private const float Negligible = 0.01f;

    private float? facing;
    private float lean;
    private float turn;
    private float step;

    protected override FramePhase Phase => FramePhase.Pose;

    private bool IsUpright => Math.Abs(lean) + Math.Abs(turn) + Math.Abs(step) < Negligible;

    public void ModifyPose()
    {
        if (IsUpright)
            return;
        var hips = animator.Bones[(int)Joint.Hips];
        var tilt = Rotations.Euler(0, turn, -lean);
        hips.LocalPosition = tilt.Rotate(hips.LocalPosition + Vector3.UnitZ * (step / Physique.Scale));
        hips.LocalRotation = tilt * hips.LocalRotation;
    }

    /// <summary>He is lined up just after he is switched on, which is no turn.</summary>
    protected override void OnEnable() => (facing, lean, turn, step) = (null, 0, 0, 0);

    protected override void OnFrame()
    {
        var seconds = Clock.DeltaTime;
        if (seconds <= 0)
            return;

        var yaw = Transform.Forward.Yaw();
        var (wantedFacing, wantedStep) = Attention() ?? (yaw, 0);
        var swing = Maths.MoveTowards(0, Maths.DeltaAngle(facing ?? yaw, wantedFacing), FastestTurn * seconds);
        facing = Maths.Wrap((facing ?? yaw) + swing, 360);
        turn = Maths.DeltaAngle(yaw, facing.Value);

        var pace = Math.Max(animator.RootSpeed, 0) / AthleteTuning.RunSpeed;
        var wantedLean = Math.Clamp(swing / seconds * LeanPerTurnRate, -MostLean, MostLean) * pace;
        lean = Maths.Lerp(lean, wantedLean, Settling * seconds);
        step = Maths.Lerp(step, wantedStep, Settling * seconds);
        // A tackler closes fast, so his body holds off his man at once, and the puppet that takes over starts clear.
        if (animator.CurrentState == AthleteStates.Tackle)
            step = Math.Min(step, wantedStep);
        animator.InvalidatePose();
    }

    /// <summary>The way he should face for what he is doing, and how far he should step that way.</summary>
    private (float Facing, float Step)? Attention()
    {
        var state = animator.CurrentState;
        if (state == AthleteStates.Block && player.inBlockWithScript is { } opponent)
            return (
                To(opponent).Yaw(),
                Math.Clamp((To(opponent).Length() - BlockingDistance) / 2, -MostStep, MostStep)
            );
        if (state == AthleteStates.Tackle && PlayersManager.instance.Carrier is { } carrier && carrier != player)
            return (To(carrier).Yaw(), Math.Clamp(To(carrier).Length() - TacklingDistance, -MostTacklingStep, 0));
        if (AthleteStates.IsPassing(state) && PlayersManager.instance is var players)
            return (((players.recTarget?.trans.Position ?? players.passDestination) - Transform.Position).Yaw(), 0);
        // A protector with nobody to block has backed towards his passer, but keeps his eyes on the rush.
        if (player is { onOffense: true, lookForBlockers: true, IsStanding: true } && Game.QBHasBallInPocket())
            return (0, 0);
        if (AthleteStates.IsGivingBall(state) && PlayManager.instance.handOffTarget is { } runner)
        {
            // These clips deliver to one side, so he stands that much askew of the runner.
            var askew = state == AthleteStates.HandOff ? Passes.HandOffBearing : Passes.PitchBearing;
            return Game.BallIsThrown() && facing is { } held
                ? (held, 0)
                : (To(runner).Yaw() + (animator.GetBool(AthleteSignals.RunnerOnLeft) ? askew : -askew), 0);
        }
        return null;
    }

    private Vector3 To(PlayerAI other) => (other.trans.Position - Transform.Position).Flat();
}
