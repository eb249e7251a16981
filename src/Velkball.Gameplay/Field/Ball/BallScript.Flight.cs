namespace Velkball.Gameplay;

// Passes and kicks fly under gravity; snaps and pitches home in on their man.
public sealed partial class BallScript
{
    private const float LooseScale = 0.8f;
    private const float CatchHeight = 1;
    private const float LeastRise = 0.1f;
    private const float TossSpeedFactor = 0.65f;
    private const float SteepestPass = 45;
    private const float FlattestPass = 15;
    private const float RunPlayPassAngle = 25;
    private const float BulletFactor = 0.8f;
    private const float ComputerKickAngle = 60;
    private const float OnsideKickAngle = 20;
    private const float HomingSpeed = 10;
    private const float RunPitchSpeed = 5;
    private const float HomingLeadFrames = 10;
    private const float InHisHands = 0.15f;

    private static readonly Vector3 HomingHeight = new(0, 0.6f, 0);
    private static readonly Vector3 HandsHeight = new(0, 0.7f, 0);

    protected override void OnPhysicsStep()
    {
        if (Game.BS_IsInAirPass())
            NoseAlongArc();
    }

    public void Snap()
    {
        passDropped = false;
        Release();
        ballCollider.Radius = WideColliderSize;
        tossTargetAI = playersManager.Offense[Game.PlayKind.IsKickedFromHand() ? Slot.Kicker : Slot.Quarterback];
        tossTarget = tossTargetAI.trans;
        matchManager.SetBallState(BallState.InAirSnap);
    }

    public void Throw(Vector3 target, float passD, bool bulletPass)
    {
        passDist = passD;
        passTarget = target;
        passAngle = Game.IsRun() ? RunPlayPassAngle : PassAngle(passD, bulletPass);
        Release();
    }

    public void Toss(PlayerAI trgt)
    {
        Release();
        toss = true;
        tossTarget = trgt.trans;
        // The caller has already set this state. The second homing routine gives a pitch its pace.
        matchManager.SetBallState(BallState.InAirToss);
    }

    public void Kick(Vector3 target, float kickAngle)
    {
        var computerKicks = Game.IsPlayerOneOnDefense() && Game.IsNotPlayerVsPlayer();
        passAngle = computerKicks ? ComputerKickAngle : kickAngle;
        if (matchManager.onsideKick)
            passAngle = OnsideKickAngle;
        PlayBallSound(BallSound.Kicked);
        Release();
        rigidbd.Velocity = BallisticVel(target, passAngle);
        trans.LookAt(target.Flat());
    }

    /// <summary>Knocks the ball out of its carrier's hand, to lie this far from where it was.</summary>
    public void DropLoose(Vector3 scatter)
    {
        LayDown(WideColliderSize);
        trans.Position = trans.Position.Flat() + scatter;
        matchManager.SetBallState(BallState.PuntHitGround);
        rigidbd.DetectCollisions = true;
    }

    public void TakeOutOfPlay()
    {
        toss = false;
        LayDown(normalColliderSize);
        trans.LocalScale = new Vector3(LooseScale);
    }

    /// <summary>The launch that brings the ball to catching height over the target.</summary>
    public Vector3 BallisticVel(Vector3 target, float angle)
    {
        var toTarget = target with { Y = CatchHeight } - trans.Position;
        var across = toTarget.Flat().Length();
        var radians = float.DegreesToRadians(angle);
        var slope = MathF.Tan(radians);
        var cosine = MathF.Cos(radians);

        // A very short pass let go above catching height has no arc at this angle by the launch rule, so it takes the
        // arc that comes down at catching height over the target, which a receiver beside the passer can take.
        var range = across + toTarget.Y / slope;
        passVelocity =
            range > 0
                ? MathF.Sqrt(range * Physics.Gravity / MathF.Sin(2 * radians))
                : across
                    * MathF.Sqrt(
                        Physics.Gravity / (2 * cosine * cosine * Math.Max(across * slope - toTarget.Y, LeastRise))
                    );
        var launch = (toTarget with { Y = across * slope }).Normalized() * passVelocity;
        return Game.BS_IsInAirToss() ? launch * TossSpeedFactor : launch;
    }

    internal static float PassAngle(float distance, bool bullet)
    {
        var angle = Math.Min(distance / 1.25f + 20, SteepestPass) * (bullet ? BulletFactor : 1);
        return distance < 10 ? Math.Max(FlattestPass, angle - (20 - distance)) : angle;
    }

    private void LayDown(float radius)
    {
        trans.SetParent(null);
        trans.EulerAngles = Vector3.UnitZ;
        ballCollider.Radius = radius;
        Halt();
    }

    private void Release()
    {
        Scheduler.Run(_ReleaseBall());
        rigidbd.UseGravity = true;
        rigidbd.DetectCollisions = true;
    }

    private IEnumerator<Wait> _ReleaseBall()
    {
        // The hand is only where the player sees it once this frame's animation has run.
        yield return Wait.EndOfFrame;

        var fromThrowingHand = trans.Parent is not null && Game.IsNotFG() && !Game.PlayKind.IsKickedFromHand();
        var launchPoint = fromThrowingHand ? playersManager.ballHolderScript!.rightHandFinger.Position : trans.Position;
        trans.SetParent(null);
        trans.LocalScale = new Vector3(LooseScale);
        trans.Position = launchPoint;
        if (Game.IsPlayActive() && Game.IsPass() && passTarget != Vector3.Zero)
        {
            rigidbd.Velocity = BallisticVel(passTarget, passAngle);
            ballRotation = (passTarget - launchPoint).Yaw();
        }
    }

    private void NoseAlongArc()
    {
        var remaining = Vector3.Distance(trans.Position, passTarget);
        var noseHeight = remaining * MathF.Tan(float.DegreesToRadians(passAngle)) * 0.5f;
        trans.LookAt(passTarget with { Y = noseHeight });
    }

    private IEnumerator<Wait> _MovingBall()
    {
        if (tossTarget is null)
            yield break;
        var flight = matchManager.ballState;
        var speed = Game.IsRun() && flight == BallState.InAirToss ? RunPitchSpeed : HomingSpeed;
        var runner = tossTarget.Entity.Get<Body>()!;
        while (Game.IsPlayActive() && matchManager.ballState == flight)
        {
            tossTargetAI!.ragdoll.Mode = PuppetMode.Active;
            var aim = tossTarget.Position + runner.Velocity * (Clock.DeltaTime * HomingLeadFrames) + HomingHeight;
            trans.Position += (aim - trans.Position).Normalized() * (Clock.DeltaTime * speed);
            yield return Wait.Frame;
        }
    }

    /// <summary>Keeps the collider off until the ball is clear of whoever launched it.</summary>
    private IEnumerator<Wait> AvoidCollisions(float dist)
    {
        var origin = trans.Position;
        ballCollider.Enabled = false;
        while (Vector3.Distance(trans.Position, origin) < dist && !HasReachedTossTarget())
            yield return Wait.Frame;
        ballCollider.Enabled = true;
    }

    private bool HasReachedTossTarget() =>
        tossTarget is not null && Vector3.Distance(trans.Position, tossTarget.Position + HandsHeight) < InHisHands;
}
