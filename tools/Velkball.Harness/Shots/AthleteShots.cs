namespace Velkball.Harness;

/// <summary>The player's model from close by, and in every club's uniforms.</summary>
internal sealed class AthleteShots() : ShotSet("athletes")
{
    private const int Number = 23;
    private const float FacingCamera = 180;

    public override void Take(Album album)
    {
        Shoot(album, "athletes-opponents", Opponents);
        Shoot(album, "athletes-faces", Faces);
        Shoot(album, "athletes-with-ball", WithBall);
        foreach (string uniform in (string[])[UniformSet.Home, UniformSet.Away])
            Uniforms(album, uniform);
    }

    private static void Shoot(Album album, string name, Action<PhotoStudio> arrange)
    {
        using var game = album.Frame(GameDriver.WithServices());
        arrange(new PhotoStudio());
        album.Add(name, game.RunFrames(2));
    }

    private static void Opponents(PhotoStudio studio)
    {
        foreach (var (x, yaw) in ((float, float)[])[(-1.1f, FacingCamera), (0.4f, 0)])
        {
            PhotoStudio.Dress(Model(x, yaw - 12), team: 0, UniformSet.Home, Number, skin: 3);
            PhotoStudio.Dress(Model(x + 0.7f, yaw + 12), team: 1, UniformSet.Away, Number, skin: 0);
        }
        studio.Aim(at: new(0, 0.62f, 0), from: new(0, 0.6f, -6), height: 1.7f);
    }

    /// <summary>Every skin tone, with the optional parts shared out among them.</summary>
    private static void Faces(PhotoStudio studio)
    {
        var outfits = Enumerable
            .Range(0, UniformManager.skinTones.Count)
            .Select(tone =>
                PhotoStudio.Dress(
                    Model(0.42f * tone - 1.05f, 130 + 20 * tone),
                    team: 2 + tone,
                    UniformSet.Home,
                    Number,
                    tone
                )
            )
            .ToList();
        outfits[1].ShowArmSleeves(Color.White);
        outfits[2].ShowHelmetVisor(Color.Black);
        outfits[3].ShowArmBands(Color.White);
        outfits[4].ShowWristWraps(Color.White);
        studio.Aim(at: new(0, 0.85f, 0), from: new(0, 0.3f, -6), height: 1.45f);
    }

    private static void WithBall(PhotoStudio studio)
    {
        (string Clip, float Time, float Yaw, Quaternion Hold)[] holds =
        [
            ("In The Pocket", 0, 110, HandPoints.PassingGrip),
            ("Throw", 0.16f, 110, HandPoints.PassingGrip),
            ("Carry", 0, 140, HandPoints.ArmCarry),
            ("Carry", 0, 200, HandPoints.HandCarry),
            ("Punt", 0.3f, 110, HandPoints.HandCarry),
        ];
        foreach (var (place, (name, time, yaw, hold)) in holds.Index())
        {
            var clip = AthleteGraph.Graph.Clips.First(clip => clip.Name == name);
            var model = Model(0.68f * place - 1.4f, yaw, PhotoStudio.Playing(clip));
            PhotoStudio.Dress(model, team: 8, UniformSet.Away, Number, skin: 2);
            PhotoStudio.Freeze(model.Animator, time);
            var hands = HandPoints.On(model);
            var point = hold == HandPoints.ArmCarry ? hands.Tuck : hands.Grip;
            BallModel.Build(new Entity("Ball", point.Entity) { Transform = { LocalRotation = hold } });
        }
        studio.Aim(at: new(0, 0.65f, 0), from: new(0, 0.6f, -6), height: 2);
    }

    private static void Uniforms(Album album, string uniform)
    {
        const int ClubsInARow = 8;
        var sheet = new ContactSheet(columns: 1, cellWidth: 1920);
        foreach (int[] teams in Enumerable.Range(0, Clubs.All.Count()).Chunk(ClubsInARow))
        {
            using var game = album.Frame(GameDriver.WithServices());
            Screen.Resize(1920, 330);
            new PhotoStudio().Aim(at: new(0, 0.62f, 0), from: new(0, 1.5f, -20), height: 1.42f);
            foreach (var (place, team) in teams.Index())
            {
                float x = 1.02f * (place - (ClubsInARow - 1) / 2f);
                PhotoStudio.Dress(Model(x - 0.24f, 145), team, uniform, Number, skin: team % 4);
                PhotoStudio.Dress(Model(x + 0.24f, 20), team, uniform, Number, skin: team % 4);
            }
            sheet.Add(game.RunFrames(2).Capture());
        }
        album.Add($"athletes-uniforms-{uniform}".ToLowerInvariant(), sheet);
    }

    private static AthleteModel Model(float x, float yaw, AnimationGraph? graph = null) =>
        AthleteModel.Build(PhotoStudio.Mark(x, yaw), Detail.CloseUp, graph);
}
