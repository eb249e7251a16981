/*
 * Checks the play-by-play announcer's wording for scores, kicks, throws, incomplete passes and
 * player names. Each test puts the match into a state through Driver, fires a cue through Say with
 * scripted draws, and compares the words or clip folders heard. Say empties the transcript before
 * its cue, so an assertion after it covers only what was heard from that cue on.
 */
using static Velkball.Gameplay.AnnouncerClips;

namespace Velkball.Gameplay.Tests;

public sealed class AnnouncerTests : BoothTest
{
    public AnnouncerTests() => SkipPregame();

    [Theory]
    [InlineData(21, 7, false, 1, "Arizona added to the lead. It's 21. 7.")]
    [InlineData(13, 7, false, 0, "Arizona will take the lead 13. 7.")]
    [InlineData(3, 14, false, 3, "Arizona will still trail 14. 3.")]
    [InlineData(7, 2, true, -2, "Atlanta will still trail 7. 2.")]
    [InlineData(7, 7, false, 1, "")]
    public void AScoreIsToldFromTheScorersSideWithTheHigherNumberFirst(
        int user,
        int other,
        bool byDefense,
        int kind,
        string said
    )
    {
        Driver.WithBall(on: 40).WithScore(3, 0);
        // A nought is spoken as the word "zero" without a full stop, unlike the other numbers.
        Assert.Equal("Arizona struck first. It's 3. zero", Say(() => Announcer.PlayScoreUpdate(false, 3), 1, 1).Text);

        Driver.WithScore(user, other);
        Assert.Equal(said, Say(() => Announcer.PlayScoreUpdate(byDefense, kind), 1, 1).Text);
    }

    [Theory]
    [InlineData(38.4f, 37)]
    [InlineData(30.24f, 54)]
    public void AFieldGoalIsToldWithItsRealDistance(float ballOn, int yards)
    {
        // The ball's position is not counted in yards: from 30.24 to 38.4 is a step of 8.16, yet
        // the kick gets 17 yards shorter.
        Driver.WithBall(ballOn);
        Assert.Equal($"It's good from {yards}. yards out", Say(Announcer.PlayMadeFieldGoal, 1).Text);
    }

    [Fact]
    public void TheStartOfTheGameIsCalledOnlyAtTheOpeningKickoff()
    {
        Driver.WithBall(Gridiron.KickoffSpot);
        Say(Kick);
        Assert.True(WasHeard(activePlay_kickoffStartOfGame));

        Announcer.LoadTeamAudio();
        Commentary.AddPause();
        // The first kick after the added pause passes in silence, so a second one is needed to
        // show that the opening line is not used again.
        Assert.Empty(Say(Kick).Clips);
        Assert.NotEmpty(Say(Kick).Clips);
        Assert.False(WasHeard(activePlay_kickoffStartOfGame));

        static void Kick() => Announcer.PlayKickoffKicked(0, 0, 44, 45);
    }

    [Theory]
    [InlineData(-9f, 10f, "SIDELINE_GENERIC")]
    [InlineData(-4.6f, 10f, "LEFT_GENERIC")]
    [InlineData(-4.5f, 10f, "CENTER_GENERIC")]
    [InlineData(6f, 11f + 10, "DEEP_RIGHT")]
    [InlineData(0f, 16f, "FIRST_DOWN")]
    [InlineData(-6f, 50f, "END_ZONE_LEFT")]
    public void AThrowIsPlacedWhereItIsGoing(float x, float z, string place)
    {
        Driver.WithBall(on: 8, toGo: 6);
        PlayersManager.instance.passDestination = new Vector3(x, 0, z);

        Say(Announcer.PlayCommentOnPass, 50, 99, 1, 0, 0, 0, 1);

        // Other words may come before the place, so only the last clip is looked at.
        Assert.Contains(place, Heard.Clips[^1].Path);
    }

    [Fact]
    public void APassGetsOneVerdictAndATippedOneIsWatchedFirst()
    {
        Driver.WithBall(on: 24);
        Commentary.defPlayerReference = Side.Defense.Players[0];
        // The call on a tipped pass waits, so the dropped pass is called first; the two extra
        // seconds show that the waiting call then stays silent.
        Announcer.PlayDeflectedPass();
        Say(Announcer.PlayDroppedPass);
        Driver.RunSeconds(2);
        Assert.Single(Heard.Clips);

        // Clears the verdict already given, so that the same pass can be called again.
        Commentary.ResetCommentVariables();
        Announcer.PlayDeflectedPass();
        // HearOut returns at once while nothing is playing, so the delayed call needs this second
        // to begin.
        Driver.RunSeconds(1);
        HearOut();
        Assert.True(WasHeard(playEnd_inc_deflected));
        Assert.True(WasHeard(AnalystClips.playComments_deflectedPass));
    }

    [Fact]
    public void APlayerWithoutARecordedSurnameGoesByNumberOrPosition()
    {
        const int Passer = 0;
        var roster = Side.User.Roster;
        (roster.lastName[Passer], roster.number[Passer]) = ("Abbott", 12);
        Assert.Equal("Abbott", Say(Name).Text);

        roster.lastName[Passer] = "Quillory";
        // Draws of 74 and 75 stand on either side of the limit between number and position.
        Assert.Equal("number 12", Say(Name, 74).Text);
        Assert.Equal("the quarterback", Say(Name, 75, 1).Text);

        static void Name() => Analyst.PlayPlayerID(userTeam: true, Passer, AudioAddition.Prefix);
    }
}
