/*
 * Gives cues to the voices directly, after setting the match state that they read, and checks the
 * folder of each clip spoken. The constructor skips the pregame talk for every case, so the
 * transcript of a Say holds only the cue under test.
 */
namespace Velkball.Gameplay.Tests;

/// <summary>The cues that the voices know, though no match gives them: there are no flags, and nobody goes in motion.</summary>
public sealed class UnusedCueTests : BoothTest
{
    /// <summary>
    /// The lowest draw that gives a line about the penalty itself: 15 picks its own folder, 14 the
    /// generic one.
    /// </summary>
    private const float NotGeneric = 15;

    public UnusedCueTests() => SkipPregame();

    [Theory]
    [InlineData(PenaltyType.Offsides, 20, NotGeneric, "/OFFSIDES/")]
    [InlineData(PenaltyType.Offsides, 20, NotGeneric - 1, "/GENERIC/")]
    [InlineData(PenaltyType.Holding, 4, NotGeneric, "/HOLDING/")]
    [InlineData(PenaltyType.Holding, 3.9f, NotGeneric, "/HOLDING_5_YARDS_TO_ENDZONE/")]
    public void TheAnalystExplainsAFlag(PenaltyType penalty, float ballOn, float draw, string folder)
    {
        PenaltyManager.instance.penaltyOnPlay = penalty;
        // The short-field line for holding starts just under 4: a ball on 4 gets the ordinary
        // folder, one on 3.9 the special one.
        MatchManager.instance.ballOn = ballOn;
        Assert.Contains(folder, Say(Analyst.PlayCommentOnPlay_Penalty, draw).Clips.Single().Path);
    }

    [Theory]
    [InlineData(true, "/DEFENSE_PREFIX/")]
    [InlineData(false, "/OFFENSE_PREFIX/")]
    public void TheWrongedSideDeclinesAPenalty(bool onTheOffense, string side)
    {
        // The side that declines is the one that was fouled, so a penalty on the offense must open
        // with the defense as subject.
        PenaltyManager.instance.penaltyOnTheOffense = onTheOffense;
        Assert.Collection(
            Say(Announcer.PlayDeclinePenalty, 0).Clips,
            subject => Assert.Contains(side, subject.Path),
            line => Assert.Contains("/DECLINING_PENALTY/", line.Path)
        );
    }

    [Fact]
    public void AManInMotionIsNamedFirst()
    {
        Driver.WithBall(on: 20).CallPass();
        // Calling the pass may have set off commentary of its own, which would break the exact
        // two-clip check below.
        Commentary.StopCurrentClip();
        var receiver = Side.Offense.Players[Slot.FirstReceiver];
        Assert.Collection(
            Say(() => Announcer.BeforePlay_Motion_Left(receiver)).Clips,
            subject => Assert.EndsWith(receiver.lastName.ToUpperInvariant(), subject.Path),
            line => Assert.Contains("/MOTION_LEFT/", line.Path)
        );
    }
}
