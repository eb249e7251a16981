namespace Velkball.Gameplay.Tests;

public sealed class LensTests
{
    [Theory]
    [InlineData(CameraType.Normal)]
    [InlineData(CameraType.Coach)]
    public void TheCrossbarIsInThePictureWhenAFieldGoalIsDecided(CameraType view)
    {
        using var scrimmage = new Scrimmage(seed: 1);
        scrimmage.LineUp(Scrimmage.OffensivePlays.First(call => call.Play.Kind == PlayType.FG).Play, flip: false);
        MatchManager.instance.cameraScript.SetCameraType(view);

        scrimmage.Game.RunToSnap().RunToWhistle();

        var crossbar = Camera.Main!.WorldToScreen(new Vector3(0, Gridiron.Crossbar, Gridiron.GoalPosts));
        Assert.InRange(crossbar.X / Screen.Width, 0.1f, 0.9f);
        Assert.InRange(crossbar.Y / Screen.Height, 0.1f, 0.9f);
    }
}
