/*
 * Takes two pictures of posed player models: a row with one figure for each skin tone, and a row
 * of five figures frozen at moments of their clips with a ball. Take hands each arranging method
 * to Shoot, which starts a game, lets the method fill the studio, then runs two frames and files
 * the picture. Both arrangements place their figures through Model and aim the camera last.
 */
namespace Velkball.Harness;

/// <summary>The player's model from close by: his skin tones and gear, and his holds on the ball.</summary>
internal sealed class AthleteShots() : ShotSet("athletes")
{
    private const int Number = 23;

    public override void Take(Album album)
    {
        Shoot(album, "athletes-faces", Faces);
        Shoot(album, "athletes-with-ball", WithBall);
    }

    /// <summary>
    /// Each picture gets its own game, disposed on return, so figures from one arrangement do not
    /// stand in the next.
    /// </summary>
    private static void Shoot(Album album, string name, Action<PhotoStudio> arrange)
    {
        using var game = album.Frame(GameDriver.WithServices());
        arrange(new PhotoStudio());
        album.Add(name, game.RunFrames(2));
    }

    /// <summary>Every skin tone, with the optional parts shared out among them.</summary>
    private static void Faces(PhotoStudio studio)
    {
        // Figures stand 0.42 apart, each turned 20 degrees further than the last: tone 0 is at
        // -1.05 with yaw 130, tone 4 at 0.63 with yaw 210.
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
        // Indexing up to 4 needs at least five skin tones; figure 0 gets no extra part.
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
            model.DrawApart();
            PhotoStudio.Freeze(model.Animator, time);
            var hands = HandPoints.On(model);
            // The hold picks the point as well as the rotation: ArmCarry puts the ball at Tuck,
            // and the other holds put it at Grip.
            var point = hold == HandPoints.ArmCarry ? hands.Tuck : hands.Grip;
            BallModel.Build(new Entity("Ball", point.Entity) { Transform = { LocalRotation = hold } });
        }
        studio.Aim(at: new(0, 0.65f, 0), from: new(0, 0.6f, -6), height: 2);
    }

    private static AthleteModel Model(float x, float yaw, AnimationGraph? graph = null) =>
        AthleteModel.Build(PhotoStudio.Mark(x, yaw), Detail.CloseUp, graph);
}
