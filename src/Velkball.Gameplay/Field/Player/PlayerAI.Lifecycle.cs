namespace Velkball.Gameplay;

public sealed partial class PlayerAI
{
    private const float RestingMuscleDamper = 10;

    private Transform puppetHead = null!;
    private BallScript ballScript = null!;

    // Made once, since a player joins and leaves these at every play.
    private OnPlayActiveEvent onPlayActive = null!;
    private OnBallStateEvent onBallState = null!;
    private OnIsTackledEvent onTackled = null!;
    private OnIsGoingForBallEvent onGoingForBall = null!;

    protected override void OnCreate()
    {
        flipVal = 1;
        (onPlayActive, onBallState) = (PlayActiveChanged, BallStateChanged);
        (onTackled, onGoingForBall) = (IsTackledChanged, IsGoingForBallChanged);
        puppetHead = puppetHips.Find("chest/head")!;
    }

    protected override void OnEnable()
    {
        playManager.PlayActiveEvent += onPlayActive;
        matchManager.BallStateEvent += onBallState;
        IsTackledEvent += onTackled;
        IsGoingForBallEvent += onGoingForBall;
        playerCollisions.Initialize(this);
        RestPuppet();
        ragdoll.MuscleDamper = RestingMuscleDamper;
        bodyIK.Enabled = true;
    }

    protected override void OnDisable()
    {
        // While the scene closes, the managers may have gone first.
        playManager?.PlayActiveEvent -= onPlayActive;
        matchManager?.BallStateEvent -= onBallState;
        IsTackledEvent -= onTackled;
        IsGoingForBallEvent -= onGoingForBall;
        playerCollisions.Release();
        bodyIK.Enabled = false;
    }

    public void SetReferences()
    {
        hash = matchManager.hash;
        ballScript = matchManager.ballScript;
    }

    /// <summary>Puts the body back under its animation, where contacts can only shove it along the ground.</summary>
    public void SetOffGround()
    {
        anim.MovesRoot = true;
        rigidbd.Frozen = false;
    }

    public void AllowRotation()
    {
        disableRotation = false;
        SetOffGround();
    }

    public void ResetDive()
    {
        playersManager.ResetBallInArm(this);
        isDiving = false;
    }

    private void PlayActiveChanged(bool playActive)
    {
        if (playActive)
            RestPuppet();
    }

    private void BallStateChanged(BallState ballState)
    {
        if (ballState != BallState.BeforeSnap)
            return;
        ResetRagdoll();
        ResetIK();
    }
}
