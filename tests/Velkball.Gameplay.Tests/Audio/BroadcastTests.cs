/*
 * Runs whole stretches of the game and checks its sound as a listener would meet it: the
 * commentary of a full match, the change from menu music to crowd, the quarterback's calls, and
 * field sounds under the booth. Each test starts its own GameDriver and runs it until a state is
 * reached or a time has passed. Transcripts and step handlers collect evidence along the way,
 * which is judged at the end.
 */
using static Velkball.Gameplay.AnnouncerClips;

namespace Velkball.Gameplay.Tests;

public sealed class BroadcastTests
{
    private const int Rain = 1;

    private static CommentaryManager Commentary => AudioManager.self.commentary;

    [Fact]
    public void AMatchInTheRainIsCalledFromTheWelcomeToTheFinalScore()
    {
        using var game = GameDriver.InMatch(seed: 3, MatchOptions.Fixture(3) with { Weather = Rain });
        var heard = new Transcript();
        var gains = new List<(string Said, string Real)>();
        // The new clip is already the last in the transcript when this runs, so the one before it
        // is the lead-in. A figure is paired with the match's own yardage at that moment, because
        // the next play would overwrite it.
        heard.Heard += clip =>
        {
            // The end of a quarter may cut in before the figure.
            if (
                heard.Clips is [.., var leadIn, _]
                && IsFrom(leadIn, playEnd_addition_genericGain)
                && char.IsDigit(clip.Words[0])
            )
                gains.Add((clip.Words, $"{MatchManager.instance.lastPlayYardsGained}."));
        };

        game.WatchMatch().RunUntil(() => !Commentary.IsPlaying());

        Assert.DoesNotContain(heard.Clips, clip => clip.Missing);
        Assert.Equal(1, Count(pregame_announcerIntro));
        Assert.InRange(Count(ReporterClips.rainReport), 0, 1);
        Assert.Equal(1, Count(ReporterClips.intro));
        Assert.NotEmpty(gains);
        Assert.All(gains, gain => Assert.Equal(gain.Real, gain.Said));

        // Begins at the star player's line, so that scores told earlier in the match are passed
        // over. The two clips right after the final score's lead-in must be the totals, higher one
        // first.
        var ending = heard.Clips.SkipWhile(clip => !IsFrom(clip, AnalystClips.stud_player));
        int[] score = [Side.User.Stats.score, Side.Comp.Stats.score];
        Assert.Equal(
            score.OrderDescending().Select(points => points == 0 ? "zero" : $"{points}."),
            ending.SkipWhile(clip => !IsFrom(clip, endGameGenericScore)).Skip(1).Take(2).Select(clip => clip.Words)
        );

        int Count(AudioPath category) => heard.Clips.Count(clip => IsFrom(clip, category));
    }

    [Fact]
    public void TheGamePlaysTheSameWhetherOrNotAnybodyListens()
    {
        // The same seed has to give the same state hash and the same words, so a recording that
        // used up even one dice draw could show up as a difference.
        Assert.Equal(OpeningMinute(listening: false), OpeningMinute(listening: true));

        static string OpeningMinute(bool listening)
        {
            using var game = GameDriver.Empty(seed: 5);
            // A using declaration accepts null, so the silent run simply has nothing to dispose
            // of.
            using var tape = listening ? new Tape(game, new MemoryStream()) : null;
            game.StartServices().StartMatch(MatchOptions.Spectated);
            var heard = new Transcript();
            using var scorer = new Scorer(game);
            GUIManager.self.matchupWindow.StartAIVsAIGame();
            game.RunSeconds(60);
            return scorer.Hash + string.Concat(heard.Clips);
        }
    }

    [Fact]
    public void OnEnteringAMatchTheMusicGivesWayToTheCrowdAndTheBooth()
    {
        using var game = GameDriver.InMainMenu();
        Assert.True(BackgroundMusicManager.instance.IsPlaying());

        game.StartQuickMatch("PLAYER VS CPU").RunUntil(Commentary.IsPlaying);

        Assert.False(BackgroundMusicManager.instance.IsPlaying());
        Assert.True(StadiumManager.instance.audioSrc.IsPlaying);
    }

    [Fact]
    public void TheSnapCallCutsTheCadence()
    {
        using var game = GameDriver.InMatch().WithBall(on: 20);
        var quarterback = AudioManager.self.qbAudio.audioSource;
        game.WithPlays(PlayManager.instance.GetOffPlay(), PlayManager.instance.GetDefPlay());

        game.RunUntil(() => quarterback.IsPlaying);
        Assert.Contains("CADENCE", quarterback.Clip!.Name);

        game.Press(Key.Space).RunToSnap();
        Assert.Contains("SNAP", quarterback.Clip.Name);
        // Waiting out the whole snap call shows that the cadence does not resume once it ends.
        game.RunSeconds(quarterback.Clip.Length);
        Assert.False(quarterback.IsPlaying);
    }

    [Fact]
    public void CatchesAndHitsAreHeardOverTheBooth()
    {
        using var game = GameDriver.InMatch(seed: 2, MatchOptions.Spectated);
        var booth = Commentary.GetAudioSource();
        var heardOverIt = new HashSet<string>();
        game.Stepped += () =>
        {
            // A sound counts only in a step where the booth is speaking too, as the test is about
            // both being heard together.
            if (!booth.IsPlaying)
                return;
            AudioSource[] field =
            [
                MatchManager.instance.ballScript.aud,
                .. Side.User.Players.Select(player => player.aud),
            ];
            foreach (var source in field.Where(source => source is { IsPlaying: true, Clip: not null }))
                heardOverIt.Add(source.Clip!.Name.Split('/')[1]);
        };

        GUIManager.self.matchupWindow.StartAIVsAIGame();
        game.RunUntil(() => heardOverIt.IsSupersetOf(["BALL CAUGHT", "TACKLE"]), maxFrames: 20_000);
    }

    /// <summary>
    /// A category is a path prefix, so each clip whose path begins with it belongs to it, whichever
    /// recording was picked.
    /// </summary>
    private static bool IsFrom(SpokenClip clip, AudioPath category) =>
        clip.Path.StartsWith(category.path, StringComparison.Ordinal);
}
