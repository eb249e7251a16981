namespace Velkball.Harness;

/// <summary>
/// The cheerleaders from the front through each of their clips, and on the sideline of each stadium by day and at night,
/// close by and from about as far as the match camera stands.
/// </summary>
public sealed class CheerleaderShots() : ShotSet("cheerleaders")
{
    private const int Moments = 6;
    private const float Spacing = 0.85f;
    private const int NightTime = 1;

    /// <summary>One of the line, from the field, with her head and pom-poms as large as a close-up shows them.</summary>
    private static readonly (Vector3 From, float At, float Height, bool OnOne) Close = (
        new(2.2f, 0.1f, 0),
        0.68f,
        1.1f,
        OnOne: true
    );

    /// <summary>The whole line of four, from about where the match camera stands when a play runs along her sideline.</summary>
    private static readonly (Vector3 From, float At, float Height, bool OnOne) Far = (
        new(14, 6, 3),
        0.6f,
        6.5f,
        OnOne: false
    );

    public override void Take(Album album)
    {
        Routines(album);
        GameContent.Mount();
        for (var stadium = 0; stadium < StadiumSetDatabase.GetTotalStadiums(); stadium++)
        {
            foreach (var (name, timeOfDay) in ((string, int)[])[("day", 0), ("night", NightTime)])
            {
                var options = MatchOptions.Fixture(stadium) with { Stadium = stadium, TimeOfDay = timeOfDay };
                using var game = album.Frame(GameDriver.InMatch(options: options)).RunSeconds(2);
                album.Add($"cheerleaders-stadium-{stadium + 1}-{name}-close", Sideline(Close));
                album.Add($"cheerleaders-stadium-{stadium + 1}-{name}-far", Sideline(Far));
            }
        }
    }

    /// <summary>Every clip from the front, at moments through it, so that a pom-pom over a face shows at once.</summary>
    private static void Routines(Album album)
    {
        var sheet = new ContactSheet(columns: 2, cellWidth: 900);
        using var game = album.Frame(GameDriver.WithServices());
        var studio = new PhotoStudio();
        studio.Aim(
            at: new(0, 0.6f, 0),
            from: new(0, 0.5f, -12),
            height: Moments * Spacing * Screen.Height / Screen.Width
        );
        foreach (var clip in SidelineGraphs.Cheerleader.Clips)
            sheet.Add(Line(game, clip, Moments, Spacing, clip.Length), clip.Name);
        album.Add("cheerleaders-routines", sheet);

        // The bounce that she keeps up between routines, large: half a beat each way from one swing of her arm.
        const int Close = 4;
        const float CloseSpacing = 0.55f;
        var bounce = SidelineGraphs.Cheerleader.Clips.First(clip => clip.Name == "Bounce");
        studio.Aim(
            at: new(0, 0.62f, 0),
            from: new(0, 0.2f, -6),
            height: Close * CloseSpacing * Screen.Height / Screen.Width
        );
        album.Add("cheerleaders-bounce", Line(game, bounce, Close, CloseSpacing, bounce.Length / 2));
        studio.Aim(at: new(0, 0.74f, 0), from: new(0, 0.3f, -6), height: 1.7f);
        album.Add("cheerleaders-peaks", Peaks(game, 0.62f));
        Faces(album);
    }

    /// <summary>
    /// Two heads and shoulders filling the picture, from the front and from three quarters: in her bounce, and at the
    /// first hit of a routine that lifts her arms overhead and of one that holds them out to her sides.
    /// </summary>
    private static void Faces(Album album)
    {
        (string Name, string Clip, float Time)[] moments =
        [
            ("faces", "Bounce", 0.2f),
            ("shoulders-raised", "High V", 0.55f),
            ("shoulders-out", "Knee Lifts", 0.55f),
        ];
        foreach (var (name, clip, time) in moments)
        {
            using var game = album.Frame(GameDriver.WithServices());
            var studio = new PhotoStudio();
            (float X, float Yaw)[] views = [(-0.09f, 180), (0.09f, 215)];
            foreach (var (place, (x, yaw)) in views.Index())
            {
                var model = CheerleaderModel.Build(
                    PhotoStudio.Mark(x, yaw),
                    new Material { Texture = AssetManager.instance.teamAssetManager.LoadCheerleaderUniforms(place) },
                    place * 3,
                    PhotoStudio.Playing(SidelineGraphs.Cheerleader.Clips.First(each => each.Name == clip))
                );
                model.Hair = CheerleaderModel.HairMaterial(Color.Hex(CheerleaderModel.HairColours[place * 2]));
                PhotoStudio.Freeze(model.Animator, time);
            }
            studio.Aim(at: new(0, 0.92f, 0), from: new(0, 0.02f, -2), height: 0.36f);
            album.Add($"cheerleaders-{name}", game.RunFrames(2));
        }
        Kick(album);
    }

    /// <summary>
    /// A high kick close enough to see where the front of her skirt lies on her thigh: from the side of the kicking leg
    /// and from three quarters in front as the leg rises to its top and comes down again, and at its top from four sides.
    /// </summary>
    private static void Kick(Album album)
    {
        const float Top = 0.56f;
        var kicks = SidelineGraphs.Cheerleader.Clips.First(clip => clip.Name == "High Kicks");
        (string View, (float Time, float Yaw)[] Figures)[] rows =
        [
            ("side", [(0.4f, 90), (0.48f, 90), (Top, 90), (0.66f, 90)]),
            ("three quarters", [(0.4f, 140), (0.48f, 140), (Top, 140), (0.66f, 140)]),
            ("the top, all round", [(Top, 180), (Top, 135), (Top, 45), (Top, 0)]),
        ];
        const float Spacing = 0.8f;
        var sheet = new ContactSheet(columns: 1, cellWidth: 1280);
        foreach (var (view, figures) in rows)
        {
            using var game = album.Frame(GameDriver.WithServices());
            var studio = new PhotoStudio();
            foreach (var (place, (time, yaw)) in figures.Index())
            {
                var model = CheerleaderModel.Build(
                    PhotoStudio.Mark((place - (figures.Length - 1) / 2f) * Spacing, yaw),
                    new Material { Texture = AssetManager.instance.teamAssetManager.LoadCheerleaderUniforms(place) },
                    place,
                    PhotoStudio.Playing(kicks)
                );
                model.Hair = CheerleaderModel.HairMaterial(
                    Color.Hex(CheerleaderModel.HairColours[place % CheerleaderModel.HairColours.Length])
                );
                PhotoStudio.Freeze(model.Animator, time);
            }
            studio.Aim(at: new(0, 0.6f, 0), from: new(0, 0.15f, -6), height: 1.8f);
            sheet.Add(game.RunFrames(2).Capture(), view);
        }
        album.Add("cheerleaders-kick", sheet);
    }

    /// <summary>The routines that lift her arms and legs, large, each at the height of its first hit.</summary>
    private static Texture Peaks(GameDriver game, float spacing)
    {
        string[] names = ["High Kicks", "Knee Lifts", "Star Jumps", "Diagonals"];
        const float FirstHit = 0.55f;
        var marks = new List<Entity>();
        foreach (var (place, name) in names.Index())
        {
            marks.Add(PhotoStudio.Mark((place - (names.Length - 1) / 2f) * spacing, 180));
            var clip = SidelineGraphs.Cheerleader.Clips.First(clip => clip.Name == name);
            var model = CheerleaderModel.Build(
                marks[^1],
                new Material { Texture = AssetManager.instance.teamAssetManager.LoadCheerleaderUniforms(place) },
                place + 1,
                PhotoStudio.Playing(clip)
            );
            model.Hair = CheerleaderModel.HairMaterial(Color.Hex(CheerleaderModel.HairColours[place]));
            PhotoStudio.Freeze(model.Animator, FirstHit);
        }
        var picture = game.RunFrames(2).Capture();
        marks.ForEach(mark => mark.Destroy());
        return picture;
    }

    /// <summary>One figure for each moment, side by side, from the start of a clip to so far into it.</summary>
    private static Texture Line(GameDriver game, AnimationClip clip, int moments, float spacing, float span)
    {
        var marks = new List<Entity>();
        for (var moment = 0; moment < moments; moment++)
        {
            marks.Add(PhotoStudio.Mark((moment - (moments - 1) / 2f) * spacing, 180));
            var model = CheerleaderModel.Build(
                marks[^1],
                new Material { Texture = AssetManager.instance.teamAssetManager.LoadCheerleaderUniforms(moment) },
                moment,
                PhotoStudio.Playing(clip)
            );
            model.Hair = CheerleaderModel.HairMaterial(
                Color.Hex(CheerleaderModel.HairColours[moment % CheerleaderModel.HairColours.Length])
            );
            var last = clip.Loops && span >= clip.Length ? moments : moments - 1;
            PhotoStudio.Freeze(model.Animator, span * moment / last);
        }
        var picture = game.RunFrames(2).Capture();
        marks.ForEach(mark => mark.Destroy());
        return picture;
    }

    /// <summary>Looks from the field side at one of the first line of four, or at the middle of the line.</summary>
    private static Texture Sideline((Vector3 From, float At, float Height, bool OnOne) view)
    {
        var line = World.FindAll<Cheerleader>().OrderBy(cheerleader => cheerleader.Transform.Position.Z).Take(4);
        var subject = view.OnOne
            ? line.ElementAt(1).Transform.Position
            : line.Aggregate(Vector3.Zero, (sum, one) => sum + one.Transform.Position) / 4;
        var at = subject + new Vector3(0, view.At, 0);
        var camera = new Entity("Sideline Camera").Add(new Camera());
        camera.Transform.Position = at + view.From;
        camera.Transform.LookAt(at);
        camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan2(view.Height / 2, view.From.Length()));
        var target = new RenderTarget(Screen.Width, Screen.Height);
        camera.DrawInto(target);
        camera.Entity.Destroy();
        return target.ReadPixels();
    }
}
