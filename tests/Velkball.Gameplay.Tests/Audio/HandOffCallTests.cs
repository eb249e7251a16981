namespace Velkball.Gameplay.Tests;

public sealed class HandOffCallTests : FieldTest
{
    private const int NotSilent = 99;
    private const int ClipAlone = 1;

    public static TheoryData<string, bool, int, string> Calls =>
        new()
        {
            // The draw picks the kind of call: for a hand-off, 25 to 49 a side, 50 to 74 strong or weak, 75 up inside or
            // outside; for a pitch, 30 to 64 a side and 65 up strong or weak.
            { "OUTSIDE TRAP", false, 40, "QB_HANDOFF_LEFT/" },
            { "OUTSIDE TRAP", true, 40, "QB_HANDOFF_RIGHT/" },
            { "OUTSIDE TRAP", true, 80, "QB_HANDOFF_OUTSIDE/" },
            { "DIVE", false, 80, "QB_HANDOFF_INSIDE/" },
            { "WEAK DIVE", false, 60, "QB_HANDOFF_WEAK_SIDE/" },
            { "WEAK DIVE", true, 60, "QB_HANDOFF_WEAK_SIDE/" },
            { "RB PUNCH", false, 40, "QB_HANDOFF_LEFT/" },
            { "PITCH STRONG", true, 70, "QB_TOSS_STRONG_SIDE/" },
            { "TOSS WEAK", true, 40, "QB_TOSS_RIGHT/" },
            { "TRIPS TOSS", false, 70, "QB_TOSS_RIGHT/" },
        };

    [Theory]
    [MemberData(nameof(Calls))]
    public void AHandOffOrPitchIsCalledTheWayThePlayGoes(string name, bool flip, int kind, string heard)
    {
        Open(userHasBall: true);
        var play = Book.offPlaybookP1.SelectMany(formation => formation.plays).OfType<PlayDataOff>().First(Named);
        var transcript = new Transcript();
        LineUp(play, flip: flip);
        Snap();

        // A hand-off is handed over where the two men meet; a pitch is thrown from wherever they are.
        var pitch = Math.Abs(play.GetHandoffType()) != 2;
        if (!pitch)
            game.RunUntil(() => Quarterback.anim.GetBool(Match.hash.handBallBool));
        Roll(NotSilent, kind, ClipAlone);
        Quarterback.ExecuteHandoff(pitch ? 1 : 0);

        game.RunUntil(() => transcript.Clips.Any(IsHandOffCall), 20 * Clock.FramesPerSecond);
        Assert.Contains(heard, transcript.Clips.First(IsHandOffCall).Path);

        bool Named(PlayDataOff candidate) => candidate.GetPlayName() == name && candidate.Kind == PlayType.Run;
    }

    private static bool IsHandOffCall(SpokenClip clip) =>
        clip.Path.Contains("/QB_HANDOFF_", StringComparison.Ordinal)
        || clip.Path.Contains("/QB_TOSS_", StringComparison.Ordinal);
}
