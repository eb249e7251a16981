/*
 * Checks which line the analyst and the reporter choose for a given play or set of statistics.
 * Play sets up the match as it stands after a play, then Say fires the cue with scripted dice
 * draws and returns what was heard until the booth fell silent. The choice is judged by the folder
 * of the clip or by the spoken words.
 */
using static Velkball.Gameplay.AnalystClips;

namespace Velkball.Gameplay.Tests;

public sealed class AnalystTests : BoothTest
{
    private const float Speaks = 99;

    public AnalystTests() => SkipPregame();

    private static MatchManager Match => MatchManager.instance;

    [Fact]
    public void ATouchdownIsMeasuredFromWhereThePlayBegan()
    {
        // Play leaves both the ball and the saved line of scrimmage at 49, so a length measured
        // from that line would be 0 and not 29.
        Play(PlayType.Run, from: 20, to: 49);
        Say(Analyst.PlayTouchdown);
        Assert.True(WasHeard(playComments_TD_longRun));
    }

    [Theory]
    [InlineData(true, "FIRST_DOWN_GENERIC_PASS")]
    [InlineData(false, "FIRST_DOWN_GENERIC_RUN")]
    public void AScrambleIsNoCompletion(bool thrown, string folder)
    {
        Play(PlayType.Pass, from: 20, to: 26, down: 2);
        PlayersManager.instance.ballThrown = thrown;
        Assert.Contains(folder, Say(Analyst.PlayCommentOnPlay_DownAndDist, Speaks).Clips.Single().Path);
    }

    [Theory]
    [InlineData(10f, true)]
    [InlineData(30f, false)]
    public void TheComputerIsBackedUpOnlyInItsOwnEnd(float line, bool backedUp)
    {
        // A loss of three on second down brings up third and long in both cases; only the
        // computer's place on the field differs.
        Play(PlayType.Run, from: line, to: line - 3, down: 2, userHasBall: false);
        Driver.WithScore(0, 7);
        Say(Analyst.PlayCommentOnPlay_DownAndDist, Speaks);
        var lines = backedUp ? downAndDist_comingUp_thirdLongOwnTerr : downAndDist_comingUp_thirdLong;
        Assert.StartsWith(lines.path, Heard.Clips.Single().Path);
    }

    [Fact]
    public void AnInterceptionIsCreditedToTheManWithTheBallAndNotToHisTackler()
    {
        Play(PlayType.Pass, from: 20, to: 25);
        var thief = Side.Defense.Players[9];
        Side.Defense.Roster.lastName[thief.indexOnTeam] = "Zimmerman";
        GiveBall(thief);
        // Names a man of the offense as the defender, so a line that took its name from this
        // reference would not say Zimmerman.
        Commentary.defPlayerReference = Side.Offense.Players[0];

        Assert.Equal("Zimmerman saw that coming all the way.", Say(Analyst.PlayInterception, 18).Text);
    }

    [Fact]
    public void TheAnnouncerAnswersAJoke() =>
        Assert.EndsWith("reverse. You really should sell that car.", Say(Analyst.PlayLossOnPlay_WRScreen, 6).Text);

    [Theory]
    [InlineData(0, true, "POOR_PASSING")]
    [InlineData(0, false, "GOOD_PASS_DEFENSE")]
    [InlineData(25, true, "WINNING_ONE_POSSESSION")]
    [InlineData(50, true, "POOR_RUN_DEFENSE")]
    [InlineData(99, false, "LOSING_ONE_POSSESSION")]
    public void TheReporterTellsTheFirstStoryInHerNotesFromHerSubjectsSide(float order, bool aboutUser, string folder)
    {
        Driver.WithScore(8, 0);
        (Side.User.Stats.passYards, Side.User.Stats.rushYards) = (99, 40);
        (Side.Comp.Stats.passYards, Side.Comp.Stats.rushYards) = (250, 101);

        Assert.Contains(folder, Say(() => Commentary.reporter.PlayReportOnStat(aboutUser), order).Clips.Single().Path);
    }

    private static void GiveBall(PlayerAI player) =>
        (PlayersManager.instance.ballHolder, PlayersManager.instance.ballHolderScript) = (player.Entity, player);

    /// <summary>Leaves the match as the whistle and the spotting of the ball would.</summary>
    private void Play(PlayType type, float from, float to, int down = 1, bool userHasBall = true)
    {
        // The ball is placed first because possession decides which side is the offense, whose
        // quarterback is given the ball below.
        Driver.WithBall(from, down, userHasBall: userHasBall);
        Commentary.ResetCommentVariables();
        (PlayManager.instance.playType, PlayManager.instance.playEndType) = (type, PlayEndType.Tackle);
        GiveBall(Side.Offense.Quarterback);
        Match.ballOn = Match.savedLineOfScrim = to;
    }
}
