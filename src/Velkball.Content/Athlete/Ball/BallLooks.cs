namespace Velkball.Content;

/// <summary>
/// Animates the ball's leather by its state: it spirals, tumbles, and sits on the grass. The rules know only the ball's
/// middle, which they put on the ground before a snap and a hand's height above it for a place kick.
/// </summary>
/// <param name="rim">The pale outline that picks a high ball out from the crowd.</param>
public sealed class BallLooks(Material rim) : Component
{
    /// <summary>A ball on its way down in a holder's hand hangs no further below it than this.</summary>
    private const float MostHang = 0.16f;

    // Between these heights a flying ball swells and gains its rim, so it is its own size again when it is caught.
    private const float HeadHeight = 1.4f;
    private const float LoftyHeight = 3.2f;
    private const float LoftySize = 1.7f;

    private const float SpiralRate = 1500;
    private const float KickTumbleRate = -820;
    private const float TossTumbleRate = 420;

    private static readonly int State = Animator.Hash("BallState");

    private static readonly Quaternion OnItsTip = Rotations.Euler(-100, 0, 0);

    private Animator? animator;
    private float secondsInState;
    private BallState state;

    private Transform Ball => Transform.Parent!;

    protected override void OnStart() => animator = Ball.Entity.Get<Animator>();

    protected override void OnLateFrame()
    {
        var current = (BallState)(animator?.GetInt(State) ?? 0);
        secondsInState = current == state ? secondsInState + Clock.DeltaTime : 0;
        state = current;

        Swell(Ball.Parent is null ? Maths.Clamp01((Ball.Position.Y - HeadHeight) / (LoftyHeight - HeadHeight)) : 0);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Spin();
        var isPlaced =
            Ball.Parent is not null && Ball.Root.Entity.Get<Animator>()?.CurrentState == AthleteStates.Holder;
        if (isPlaced)
            Transform.Rotation = OnItsTip;

        var middle = Transform.Position;
        var resting = float.Lerp(BallModel.Radius, BallModel.HalfLength, Transform.Forward.Y * Transform.Forward.Y);
        if (isPlaced || middle.Y < resting)
            Transform.Position = middle with { Y = isPlaced ? Math.Max(resting, middle.Y - MostHang) : resting };
    }

    private void Swell(float loft)
    {
        Transform.LocalScale = new Vector3(float.Lerp(1, LoftySize, loft)) / Ball.Scale;
        rim.Color = rim.Color.WithAlpha(loft);
    }

    private Quaternion Spin() =>
        state switch
        {
            BallState.InAirPass or BallState.InAirSnap => Rotations.Euler(0, 0, SpiralRate * secondsInState),
            BallState.Kick => Rotations.Euler(KickTumbleRate * secondsInState - 90, 0, 0),
            BallState.InAirToss => Rotations.Euler(TossTumbleRate * secondsInState, 0, 0),
            _ => Quaternion.Identity,
        };
}
