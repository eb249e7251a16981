namespace Kiv;

/// <summary>The stock loading animation: a picture that spins while it is shown.</summary>
public sealed class LoadingCircleController : AnimationController
{
    /// <summary>In degrees a second.</summary>
    public float rotateSpeed = 200;

    protected override void CreationAction()
    {
        if (LoadingScene.Exists())
            LoadingScene.ClaimAsLoadingAnimation(this);
    }

    protected override void OnFrame()
    {
        if (isAnimating)
            Transform.Rotate(0, 0, rotateSpeed * Clock.DeltaTime);
    }
}
