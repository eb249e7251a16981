/*
 * Photographs the stadiums under five conditions, starting a new match for each pairing and
 * disposing it before the next. Content is mounted first, ahead of the stadium count. In each
 * match Pan draws the path with a camera of its own, then the ball is placed and the match
 * camera's view is captured at the snap. That same capture is measured for turf spread, which goes
 * to the error stream.
 */
namespace Velkball.Harness;

/// <summary>Each stadium in each weather, along its pan path and through the match camera.</summary>
public sealed class StadiumShots() : ShotSet("stadiums")
{
    // csharpier-ignore
    private static readonly (string Name, int Weather, int TimeOfDay)[] Conditions =
    [
        ("day",      0, 0),
        ("night",    0, 1),
        ("overcast", 3, 0),
        ("rain",     1, 1),
        ("snow",     2, 0),
    ];

    public override void Take(Album album)
    {
        GameContent.Mount();
        for (var stadium = 0; stadium < StadiumSetDatabase.GetTotalStadiums(); stadium++)
        {
            foreach (var (index, (name, weather, timeOfDay)) in Conditions.Index())
            {
                // The fixture number differs for each pairing, since index stays below the number
                // of conditions: stadium 2 in rain gives 2 * 5 + 3 = 13.
                var options = MatchOptions.Fixture(stadium * Conditions.Length + index) with
                {
                    Stadium = stadium,
                    Weather = weather,
                    TimeOfDay = timeOfDay,
                };
                using var game = album.Frame(GameDriver.InMatch(options: options)).RunSeconds(2);
                album.Add($"stadium-{stadium + 1}-{name}-pan", Pan());

                // Moves the ball along with the condition: 14, 21, 28, 35 and 42.
                game.WithBall(on: 14 + 7 * index);
                MatchManager.instance.cameraScript.SetCameraType(CameraType.Normal);
                var snap = game.RunToSnap().Capture();
                album.Add($"stadium-{stadium + 1}-{name}", snap);
                Console.Error.WriteLine($"stadium-{stadium + 1}-{name}: turf spread {TurfSpread.Of(snap):0.0}");
                if (index == 0)
                    album.Add($"stadium-{stadium + 1}-preview", PersistentData.stadiumSet.previewImage!.Texture);
            }
        }
    }

    private static ContactSheet Pan()
    {
        var sheet = new ContactSheet(columns: 2, cellWidth: 800);
        var view = new RenderTarget(Screen.Width, Screen.Height);
        var camera = new Entity("Pan Camera").Add(new Camera { FieldOfView = Camera.Main!.FieldOfView });
        // Zip stops at the shorter list, so a point without angles is not drawn.
        foreach (
            var (point, angles) in PersistentData.stadiumSet.panPathPoints.Zip(PersistentData.stadiumSet.panPathAngles)
        )
        {
            (camera.Transform.Position, camera.Transform.EulerAngles) = (point, angles);
            // One target is reused, so its pixels are read out before the next point is drawn over
            // them.
            camera.DrawInto(view);
            sheet.Add(view.ReadPixels());
        }
        camera.Entity.Destroy();
        return sheet;
    }
}
