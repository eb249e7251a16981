namespace Velkball.Harness;

/// <summary>
/// The athlete as a player sees him: heads close by and at the match camera's distance, two men in a block, and the
/// cheerleaders beside a player. Far shots are enlarged pixel for pixel, so that what the match shows can be judged.
/// </summary>
internal sealed class AthleteLookShots() : ShotSet("athletes")
{
    private const int Number = 23;
    private const int Enlargement = 4;

    /// <summary>How far behind and above the line the match camera stands as a play goes on.</summary>
    private static readonly Vector3 MatchCamera = new(0, 5, -9);

    /// <summary>Where it stands behind a runner that it follows.</summary>
    private static readonly Vector3 FollowingCamera = new(0, 3, -4.5f);

    private const float MatchAngle = 66;

    /// <summary>Blockers' bodies stand about this far apart, and closer while they close in.</summary>
    private static readonly float[] BlockGaps = [0.49f, 0.44f];

    public override void Take(Album album)
    {
        Shoot(album, "athletes-builds", studio => Builds(studio, yaw: 200));
        Shoot(album, "athletes-builds-side", studio => Builds(studio, yaw: 270));
        Shoot(album, "athletes-builds-back", studio => Builds(studio, yaw: 0));
        Shoot(album, "athletes-heads", studio => Heads(studio, close: true));
        Shoot(album, "athletes-heads-in-play", studio => Heads(studio, close: false), enlarge: true);
        Shoot(album, "athletes-heads-following", studio => Heads(studio, close: false, FollowingCamera), enlarge: true);
        Shoot(album, "athletes-block", studio => Block(studio, fromMatchCamera: false));
        Shoot(album, "athletes-block-in-play", studio => Block(studio, fromMatchCamera: true), enlarge: true);
        Shoot(album, "athletes-block-close", studio => Block(studio, fromMatchCamera: false, close: true));
        Shoot(album, "athletes-block-above", studio => Block(studio, fromMatchCamera: false, above: true));
        Shoot(album, "athletes-tackle", Tackle);
        Shoot(album, "athletes-passer", studio => Passer(studio, fromMatchCamera: false));
        Shoot(album, "athletes-passer-in-play", studio => Passer(studio, fromMatchCamera: true), enlarge: true);
        Shoot(album, "athletes-cheerleaders", studio => Squad(studio, close: true));
        Shoot(album, "athletes-cheerleaders-in-play", studio => Squad(studio, close: false), enlarge: true);
        Shoot(album, "athletes-cheerleader-heads", CheerleaderHeads);
    }

    private static void Shoot(Album album, string name, Action<PhotoStudio> arrange, bool enlarge = false)
    {
        using var game = album.Frame(GameDriver.WithServices());
        arrange(new PhotoStudio());
        var picture = game.RunFrames(2).Capture();
        album.Add(name, enlarge ? Middle(picture) : picture);
    }

    /// <summary>The middle of a picture, each pixel made a square of several.</summary>
    private static Texture Middle(Texture picture)
    {
        var (width, height) = (picture.Width / Enlargement, picture.Height / Enlargement);
        var (left, top) = ((picture.Width - width) / 2, (picture.Height - height) / 2);
        var enlarged = new Texture(width * Enlargement, height * Enlargement);
        for (var y = 0; y < enlarged.Height; y++)
        {
            for (var x = 0; x < enlarged.Width; x++)
                enlarged[x, y] = picture[left + x / Enlargement, top + y / Enlargement];
        }
        return enlarged;
    }

    /// <summary>A man of each build at his usual weight, in one club's uniform: lineman, back, receiver, passer, kicker.</summary>
    private static void Builds(PhotoStudio studio, float yaw)
    {
        (Build Build, int Pounds, int Number)[] men =
        [
            (Build.Lineman, 312, 72),
            (Build.Back, 228, 32),
            (Build.Receiver, 196, 84),
            (Build.Quarterback, 222, 12),
            (Build.Kicker, 196, 4),
        ];
        foreach (var (place, (build, pounds, number)) in men.Index())
        {
            var model = Model((place - (men.Length - 1) / 2f) * 0.7f, yaw, detail: Detail.CloseUp);
            model.Fit(build, pounds, choice: place);
            PhotoStudio.Dress(model, team: 6, UniformSet.Home, number, skin: 1 + place % 4);
        }
        studio.Aim(at: new(0, 0.62f, 0), from: new(0, 0.5f, -9), height: 2.05f);
    }

    /// <summary>Every skin tone facing the camera, with and without a visor, each man with a face and mask of his own.</summary>
    private static void Heads(PhotoStudio studio, bool close, Vector3? camera = null)
    {
        var tones = UniformManager.skinTones.Count;
        for (var tone = 0; tone < tones; tone++)
        {
            var spacing = close ? 0.3f : 0.5f;
            var model = Model((tone - (tones - 1) / 2f) * spacing, 180, detail: close ? Detail.CloseUp : Detail.Full);
            var build = (Build)(tone % Enum.GetValues<Build>().Length);
            model.Fit(build, Velkball.Content.Builds.Usual(build), choice: tone * 7);
            var outfit = PhotoStudio.Dress(model, team: 2 * tone + 1, UniformSet.Home, Number, tone);
            if (tone % 3 == 2)
                outfit.ShowHelmetVisor(Color.Black);
        }
        if (close)
            studio.Aim(at: new(0, 1.08f, 0), from: new(0, 0.05f, -4), height: 1);
        else
            AimLikeTheMatch(studio, at: new(0, 0.8f, 0), camera ?? MatchCamera);
    }

    /// <summary>Pairs locked in a block, each at a gap that the rules hold them at.</summary>
    private static void Block(PhotoStudio studio, bool fromMatchCamera, bool close = false, bool above = false)
    {
        var clip = AthleteGraph.Graph.Clips.First(clip => clip.Name == "Block");
        foreach (var (pair, gap) in BlockGaps.Index())
        {
            // Side by side for the match camera, and one behind the other from the side.
            var (x, along) = fromMatchCamera ? ((pair - 0.5f) * 1.4f, 0f) : (0f, (pair - 0.5f) * 2f);
            (float Yaw, int Skin)[] sides = [(0, 1), (180, 4)];
            var men = new AthleteModel[2];
            foreach (var (side, (yaw, skin)) in sides.Index())
            {
                var z = along + (side - 0.5f) * gap;
                var model = Model(x, yaw, PhotoStudio.Playing(clip), z: z);
                PhotoStudio.Dress(
                    model,
                    team: side == 0 ? 4 : 9,
                    side == 0 ? UniformSet.Home : UniformSet.Away,
                    60 + side,
                    skin
                );
                PhotoStudio.Freeze(model.Animator, clip.Length * (0.2f + 0.3f * pair));
                men[side] = model;
            }
            men[0].Grapple(men[1], GripKind.BlockInside);
            men[1].Grapple(men[0], GripKind.BlockOutside);
        }
        if (fromMatchCamera)
            AimLikeTheMatch(studio, at: new(0, 0.6f, 0));
        else if (close)
            studio.Aim(at: new(0, 0.78f, -1), from: new(-2.4f, 0.5f, 1.6f), height: 0.8f);
        else if (above)
            studio.Aim(at: new(0, 0.8f, -1), from: new(-0.01f, 4, 0), height: 1f);
        else
            studio.Aim(at: new(0, 0.62f, 0), from: new(-6, 0.3f, 0), height: 2.2f);
    }

    /// <summary>A high and a low wrap closing on a man, at the distance at which a tackler's body holds off.</summary>
    private static void Tackle(PhotoStudio studio)
    {
        const float Standoff = 0.55f;
        // A tenth of a second into his fall, as the man who is hit gives to the tackler: driven back by one who comes in
        // high, his legs taken by one who goes in low.
        const float Hit = 0.1f;
        (string Wrap, string Fall)[] wraps = [("High Wrap", "Fall Back"), ("Low Wrap", "Upended")];
        foreach (var (pair, (name, fall)) in wraps.Index())
        {
            var clip = AthleteGraph.Graph.Clips.First(clip => clip.Name == name);
            var man = AthleteGraph.Graph.Clips.First(clip => clip.Name == fall);
            var along = (pair - 0.5f) * 2.2f;
            var tackler = Model(0, 0, PhotoStudio.Playing(clip), z: along - Standoff / 2);
            PhotoStudio.Dress(tackler, team: 9, UniformSet.Away, 55, skin: 4);
            PhotoStudio.Freeze(tackler.Animator, clip.Length * 0.99f);
            var target = Model(0, 160, PhotoStudio.Playing(man), z: along + Standoff / 2);
            PhotoStudio.Dress(target, team: 4, UniformSet.Home, 22, skin: 1);
            PhotoStudio.Freeze(target.Animator, Hit);
            tackler.Grapple(target, GripKind.Tackle);
            target.Grapple(tackler, GripKind.Tackled);
        }
        studio.Aim(at: new(0, 0.55f, 0), from: new(-6, 0.6f, 0.3f), height: 2.4f);
    }

    /// <summary>
    /// The passer with the ball, facing downfield: twice setting his feet at the end of his drop, then twice in the pocket
    /// with his eyes to his left and to his right.
    /// </summary>
    private static void Passer(PhotoStudio studio, bool fromMatchCamera)
    {
        (string Clip, float Time)[] moments =
        [
            ("Hitch", 0.1f),
            ("Hitch", 0.35f),
            ("In The Pocket", 1.3f),
            ("In The Pocket", 0.45f),
        ];
        foreach (var (place, (name, time)) in moments.Index())
        {
            var clip = AthleteGraph.Graph.Clips.First(clip => clip.Name == name);
            var model = Model((place - (moments.Length - 1) / 2f) * 1.1f, 0, PhotoStudio.Playing(clip), Detail.CloseUp);
            model.Fit(Build.Quarterback, Velkball.Content.Builds.Usual(Build.Quarterback), choice: place);
            PhotoStudio.Dress(model, team: 3, UniformSet.Home, 12, skin: 1 + place);
            model.DrawApart();
            PhotoStudio.Freeze(model.Animator, time);
            BallModel.Build(
                new Entity("Ball", HandPoints.On(model).Grip.Entity)
                {
                    Transform = { LocalRotation = HandPoints.PassingGrip },
                }
            );
        }
        if (fromMatchCamera)
            AimLikeTheMatch(studio, at: new(0, 0.6f, 0));
        else
            studio.Aim(at: new(0, 0.62f, 0), from: new(4.5f, 1.2f, 6), height: 2.1f);
    }

    /// <summary>Cheerleaders of every complexion between two players, each with another colour of hair.</summary>
    private static void Squad(PhotoStudio studio, bool close)
    {
        const int Places = 4;
        var spacing = close ? 0.55f : 0.7f;
        for (var place = 0; place < Places; place++)
        {
            var outfit = new Material
            {
                Texture = AssetManager.instance.teamAssetManager.LoadCheerleaderUniforms(place),
            };
            var mark = PhotoStudio.Mark((place - (Places - 1) / 2f) * spacing, 180 + 20 * (place - 1.5f));
            CheerleaderModel.Build(mark, outfit, place).Hair = CheerleaderModel.HairMaterial(
                Color.Hex(CheerleaderModel.HairColours[place])
            );
        }
        foreach (var side in Physique.Sides)
        {
            var model = Model(
                (int)side * (Places + 1) / 2f * spacing,
                180,
                detail: close ? Detail.CloseUp : Detail.Full
            );
            PhotoStudio.Dress(model, team: 0, UniformSet.Home, Number, skin: side == Flank.Left ? 1 : 3);
        }
        if (close)
            studio.Aim(at: new(0, 0.62f, 0), from: new(0, 0.35f, -6), height: 1.75f);
        else
            AimLikeTheMatch(studio, at: new(0, 0.6f, 0));
    }

    /// <summary>One cheerleader's head beside a player's, from the front, three quarters, the side and behind.</summary>
    private static void CheerleaderHeads(PhotoStudio studio)
    {
        float[] turns = [180, 215, 270, 0];
        foreach (var (place, yaw) in turns.Index())
        {
            var outfit = new Material
            {
                Texture = AssetManager.instance.teamAssetManager.LoadCheerleaderUniforms(place),
            };
            var mark = PhotoStudio.Mark(place * 0.32f - 0.2f, yaw);
            CheerleaderModel.Build(mark, outfit, place).Hair = CheerleaderModel.HairMaterial(
                Color.Hex(CheerleaderModel.HairColours[place])
            );
        }
        var player = Model(-0.58f, 180, detail: Detail.CloseUp);
        PhotoStudio.Dress(player, team: 0, UniformSet.Home, Number, skin: 2);
        studio.Aim(at: new(0.08f, 0.9f, 0), from: new(0, 0.12f, -3), height: 0.7f);
    }

    /// <summary>From where the match camera stands behind the line, aimed at the subjects.</summary>
    private static void AimLikeTheMatch(PhotoStudio studio, Vector3 at, Vector3? camera = null)
    {
        var from = camera ?? MatchCamera;
        studio.Aim(at, from, height: 2 * from.Length() * MathF.Tan(float.DegreesToRadians(MatchAngle / 2)));
    }

    private static AthleteModel Model(
        float x,
        float yaw,
        AnimationGraph? graph = null,
        Detail detail = Detail.Full,
        float z = 0
    ) => AthleteModel.Build(PhotoStudio.Mark(x, yaw, z), detail, graph);
}
