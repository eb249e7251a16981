/*
 * Photographs each stadium in the database at each quality level, with three entries per pair: a
 * contact sheet from fixed viewpoints, a field goal under the Normal camera and a play near
 * midfield under the Coach camera. One match per stadium serves all the levels, so each round
 * cleans up its last play before the next begins. The quality level is shared state outside the
 * match: Take sets it at the start of each round and puts the default back after a stadium's last
 * one.
 */
namespace Velkball.Harness;

/// <summary>What stands around the field, up close: the tunnels and the sideline props of each stadium by day, at each quality.</summary>
public sealed class DressingShots() : ShotSet("dressing")
{
    // The far end wall stands this far up the field, and the visitors' benches this far out, in the world's units.
    private const float EndWall = 60.1f;
    private const float Benches = 16.9f;
    private const float Midfield = Gridiron.Midfield;

    // csharpier-ignore
    private static readonly (string Caption, Vector3 From, Vector3 At)[] Views =
    [
        ("tunnel, from the field",      new(1.8f, 1.7f, EndWall - 6),    new(0, 1.1f, EndWall + 1)),
        ("tunnel, up close",            new(0.4f, 0.9f, EndWall - 4),    new(0, 0.85f, EndWall + 1)),
        ("gangway, from the field",     new(14, 2.5f, Midfield - 5.2f),  new(25.6f, 3.4f, Midfield - 5.2f)),
        ("tunnel, from the side stands", new(-19, 6.5f, EndWall - 14),   new(0, 1.2f, EndWall)),
        ("props, from the stands",      new(21, 4.5f, Midfield - 9),     new(Benches - 1, 0.4f, Midfield - 3)),
        ("props, at eye level",         new(11, 1.7f, Midfield - 12),    new(Benches + 1, 0.5f, Midfield - 5)),
        ("far props, from the stands",  new(21, 4.5f, Midfield + 3),     new(Benches + 1, 0.4f, Midfield + 12)),
        ("camera tower and tent",       new(12, 2.2f, Midfield - 20),    new(Benches + 2, 0.8f, Midfield - 8)),
    ];

    public override void Take(Album album)
    {
        GameContent.Mount();
        for (var stadium = 0; stadium < StadiumSetDatabase.GetTotalStadiums(); stadium++)
        {
            // The stadium index also picks the fixture, and the with expression then makes sure
            // that the match is played in that stadium.
            var options = MatchOptions.Fixture(stadium) with { Stadium = stadium };
            using var game = album.Frame(GameDriver.InMatch(options: options)).RunSeconds(2);
            foreach (var quality in Enum.GetValues<Quality>())
            {
                PictureQuality.Level = quality;
                var name = $"dressing-{stadium + 1}-{quality.ToString().ToLowerInvariant()}";
                album.Add(name, CloseUps());
                // A field goal looks at the posts, and the tunnel behind them.
                game.WithBall(on: Gridiron.GoalLine - 12, down: 4);
                // The sideline picture below switches to Coach, so each round must ask for Normal
                // again.
                MatchManager.instance.cameraScript.SetCameraType(CameraType.Normal);
                game.WithPlays(Plays.self.spc_fieldGoal, Plays.self.dspc_fgBlock);
                album.Add($"{name}-field-goal", game.RunToSnap().RunSeconds(1.2f));
                // Finishes the kick before the ball is placed again for the next picture.
                game.RunToCleanUp().WithBall(on: Midfield - 10);
                MatchManager.instance.cameraScript.SetCameraType(CameraType.Coach);
                album.Add($"{name}-sideline", game.RunToSnap().RunSeconds(0.5f));
                game.RunToCleanUp();
            }
            PictureQuality.Level = PictureQuality.Default;
        }
    }

    private static ContactSheet CloseUps()
    {
        var sheet = new ContactSheet(columns: 2, cellWidth: 960);
        // One target serves all the views, so its pixels are read out into a cell before the next
        // view is drawn over them.
        var view = new RenderTarget(Screen.Width, Screen.Height);
        var camera = new Entity("Dressing Camera").Add(new Camera { FieldOfView = 50 });
        foreach (var (caption, from, at) in Views)
        {
            camera.Transform.Position = from;
            camera.Transform.LookAt(at);
            camera.DrawInto(view);
            sheet.Add(view.ReadPixels(), caption);
        }
        // Taken out of the world so that it does not linger into the match pictures that follow.
        camera.Entity.Destroy();
        return sheet;
    }
}
