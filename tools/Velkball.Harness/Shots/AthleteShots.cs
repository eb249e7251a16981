namespace Velkball.Harness;

/// <summary>The player's model from close by.</summary>
public sealed class AthleteShots() : ShotSet("athletes")
{
    public override void Take(Album album)
    {
        using var game = album.Frame(GameDriver.WithServices());
        var studio = new PhotoStudio();
        foreach (
            var (x, yaw, detail) in ((float, float, Detail)[])
                [
                    (-1.2f, 180, Detail.Bench),
                    (-0.6f, 180, Detail.Full),
                    (0, 150, Detail.CloseUp),
                    (0.6f, 90, Detail.CloseUp),
                    (1.2f, 0, Detail.CloseUp),
                ]
        )
        {
            var model = AthleteModel.Build(PhotoStudio.Mark(x, yaw), detail);
            model.Weigh(x switch { 0 => 320, 0.6f => 320, 1.2f => 190, _ => 230 }); model.Renderer.SimpleMesh = null; 
            PhotoStudio.Dress(model);
        }
        studio.Aim(at: new(0, 0.62f, 0), from: new(0, 0.5f, -5), height: 1.7f);
        album.Add("athletes-front", game.RunFrames(2));
        studio.Aim(at: new(0, 1.05f, 0), from: new(0, 0.2f, -4), height: 0.8f);
        album.Add("athletes-face", game.RunFrames(2));
    }
}
