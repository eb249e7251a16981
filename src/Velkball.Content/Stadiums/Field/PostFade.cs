namespace Velkball.Content;

/// <summary>
/// Thins one end's posts to a ghost while the camera stands just behind them, as it does before a play from deep in
/// that end, so that the uprights never wall off the field and the play-call screen.
/// </summary>
/// <param name="line">Where the posts stand along the field.</param>
/// <param name="outwards">+1 or -1: the way from the field to the stands behind them.</param>
internal sealed class PostFade(Material paint, float line, float outwards) : Component
{
    private const float FaintestAlpha = 0.15f;

    // Behind the posts by more than this, they are small enough to be left alone.
    private const float ClearDistance = 12;
    private const float FaintDistance = 3;

    // Just in front of them, the uprights still stand either side of the picture.
    private const float AheadOfPosts = 1;

    protected override void OnLateFrame()
    {
        var behind = Camera.Main is { } camera ? (camera.Eye.Z - line) * outwards : float.NegativeInfinity;
        var alpha =
            behind < -AheadOfPosts
                ? 1
                : Maths.Lerp(FaintestAlpha, 1, (behind - FaintDistance) / (ClearDistance - FaintDistance));
        paint.Color = paint.Color.WithAlpha(alpha);
    }
}
