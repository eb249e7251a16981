/*
 * Checks which formation is lit when the play-call list opens. Reach plays a real down to bring
 * about each situation, and the test then waits and compares the lit marker with the playbook's
 * own index. Getting there by clicks matters, because the pointer is left resting where the last
 * click put it and could light another entry.
 */
using static Velkball.Tests.Pitch;

namespace Velkball.Tests;

/// <summary>What the play-call list has lit when it opens on an ordinary down, after a person's clicks.</summary>
public class PlayCallOpeningTests
{
    public enum Down
    {
        FirstDownAfterTheirPunt,
        SecondDownOnDefenceAfterOwnPunt,
        SecondDownOnOffence,
        FirstSnapAfterATouchback,
    }

    /// <summary>Long enough for a resting pointer to be looked at again.</summary>
    private const int Settle = 60;

    [Theory]
    [InlineData(Down.FirstDownAfterTheirPunt)]
    [InlineData(Down.SecondDownOnDefenceAfterOwnPunt)]
    [InlineData(Down.SecondDownOnOffence)]
    [InlineData(Down.FirstSnapAfterATouchback)]
    public void TheListOpensWithTheEverydayFormationLit(Down down)
    {
        using var game = Reach(down).RunFrames(Settle);
        Assert.True(Playbook.formationSelectWindow.IsActive && Playbook.mainWindow.IsActive, "the list is open");
        Assert.True(Match.down < 4, $"an ordinary down, not {Match.down}");
        var marks = Playbook.onOffense ? Playbook.offFormationActiveIndicators : Playbook.defFormationActiveIndicators;
        // FindIndex gives -1 when nothing is lit. The message below tests for that before using it
        // as an index, because the text is built even when the check passes.
        var lit = Array.FindIndex(marks, mark => mark.ActiveSelf);
        var names = Playbook.onOffense ? Playbook.offFormationNames : Playbook.defFormationNames;
        // Index 3 is expected on offense and defense alike, so the everyday formation must keep
        // the fourth place in both lists.
        Assert.True(lit == 3, $"{(lit < 0 ? "nothing" : names[lit].Text)} is lit on down {Match.down}");
        Assert.Equal(lit, Playbook.formationDisplayIndex);
    }

    private static GameDriver Reach(Down down)
    {
        switch (down)
        {
            // The computer has fourth down and punts, which leaves the user with a first down.
            case Down.FirstDownAfterTheirPunt:
                return GameDriver
                    .InMatch(1)
                    .WithBall(20, down: 4, userHasBall: false)
                    .Click("SPECIAL TEAMS")
                    .Click("PUNT BLOCK")
                    .RunToSnap()
                    .RunToCleanUp();
            case Down.SecondDownOnDefenceAfterOwnPunt:
            {
                var game = GameDriver.InMatch(1).WithBall(20, down: 4).Click("SPECIAL TEAMS").Click("PUNT RIGHT");
                game.RunUntilSnapIsAllowed().Press(Key.Space).RunToSnap();
                // After the snap, Space is pressed twice more, 40 and then 30 frames on, to get
                // the punt away.
                game.RunFrames(40).Press(Key.Space).RunFrames(30).Press(Key.Space).RunToCleanUp();
                // The computer's first down is played out against a called defense, so the list
                // opens again on second down.
                return game.RunFrames(Settle).Click("4-3").Click("Play 1").RunToSnap().RunToCleanUp();
            }
            case Down.SecondDownOnOffence:
                return OnOffense().Click("SINGLE BACK").Click("Play 1").Snap().RunToCleanUp();
            default:
                // W is held through the whole return and let go afterwards, so that no key is down
                // while the list is examined.
                return GameDriver.InMatch(1).Click("RECEIVE").Click("Play 2").Hold(Key.W).RunToCleanUp().Release(Key.W);
        }
    }
}
