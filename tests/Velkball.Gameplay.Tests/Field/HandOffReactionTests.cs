/*
 * Checks how many ticks a defender waits before he reacts to a hand-off, given the game's figures
 * so far and his distance from the line.
 */
namespace Velkball.Gameplay.Tests;

public sealed class HandOffReactionTests : FieldTest
{
    // The offence's rushing yards and passes in a row, the quarter and the defender's luck, and the ticks he waits.
    [Theory]
    [InlineData(true, 0, 0, 1, 0, 35)]
    [InlineData(true, 20, 3, 1, 0, 25)]
    [InlineData(true, 30, 14, 1, 6, 28)]
    [InlineData(true, 60, 0, 1, 0, 1)]
    [InlineData(false, 20, 3, 1, 0, 13)]
    [InlineData(false, 100, 0, 4, 0, 20)]
    public void DefendersReadAHandOffSoonerTheMoreTheyHaveBeenRunOn(
        bool userHasBall,
        int rushYards,
        int passesInARow,
        int quarter,
        int luck,
        int ticks
    )
    {
        Open(userHasBall: userHasBall);
        LineUp(Book.ifo_RBLead);
        Snap();
        var offense = Side.Offense.Stats;
        (offense.rushYards, offense.conseqPassPlays) = (rushYards, passesInARow);
        (TimeManager.quarter, Match.difficulty) = (quarter, 5);
        var (deep, onTheLine) = (Defense[Slot.Returner], Defense[0]);
        deep.Spot = new Vector3(0, 0, Line + 5);
        onTheLine.Spot = new Vector3(0, 0, Line + 0.5f);

        // The deep man reads first, so the scripted draw is his. The man half a unit off the line
        // reacts after 1 tick in every row, while the deep man's wait falls from 35 to 25 and then
        // 1 as the rushing yards grow.
        Roll(luck);
        deep.DetectHandoff();
        onTheLine.DetectHandoff();

        Assert.Equal((ticks, 1), (deep.reactionTimer, onTheLine.reactionTimer));
    }
}
