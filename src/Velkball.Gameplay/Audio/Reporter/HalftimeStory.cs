/*
 * Picks the clips for the reporter's halftime remark from the statistics of both sides. Choose
 * draws one of four orders and walks through it, and Tell turns a story that holds for a side into
 * lines about the reported side. Static fields are set in the order they are written, so the
 * stories must stay above the table that lists them.
 */
using static Velkball.Gameplay.Broadcast;
using static Velkball.Gameplay.ReporterClips;

namespace Velkball.Gameplay;

/// <summary>Something notable about one side's first half, and how it is told about them and about their opponent.</summary>
internal sealed record HalftimeStory(Func<Side, bool> IsTrueOf, AudioPath AboutThem, AudioPath? AboutTheirOpponent)
{
    // csharpier-ignore-start
    private static readonly HalftimeStory Sacks = new(side => side.Stats.sacks >= TooMany, goodSacks, gaveUpSacks);
    /// <summary>
    /// From 100 to 250 yards, both included, neither passing story holds.
    /// </summary>
    private static readonly HalftimeStory BigPassing = new(side => side.Stats.passYards > 250, goodPassing, poorPassDefense);
    private static readonly HalftimeStory PoorPassing = new(side => side.Stats.passYards < 100, poorPassing, goodPassDefense);
    private static readonly HalftimeStory BigRushing = new(side => side.Stats.rushYards > 100, goodRunning, poorRunDefense);
    private static readonly HalftimeStory PoorRushing = new(side => side.Stats.rushYards < 40, poorRunning, goodRunDefense);
    /// <summary>
    /// Three of four is not enough, since 3 is not above 3, but four of five is. No attempts at all
    /// also fails. There are no lines for the opponent, so the search moves on when the other side
    /// is the reported one.
    /// </summary>
    private static readonly HalftimeStory ThirdDowns = new(side => side.Stats.thirdDownSuc > 0.75f * side.Stats.thirdDownAtt, goodThirdDowns, null);
    private static readonly HalftimeStory Turnovers = new(side => side.Stats.turnovers > side.Opponent.Stats.turnovers, poorTurnovers, goodTurnovers);
    private static readonly HalftimeStory SmallLead = new(side => side.Lead is > 0 and <= OnePossession, winningOnePossession, losingOnePossession);
    private static readonly HalftimeStory BigLead = new(side => side.Lead > OnePossession, winningTwoPossessions, losingTwoPossessions);

    // She tells the first story that she comes across, so she goes through her notes in a different order each time.
    private static readonly (Side First, HalftimeStory[] Stories)[] Orders =
    [
        (Side.User, [Sacks, BigPassing, PoorPassing, BigRushing, PoorRushing, ThirdDowns, Turnovers, SmallLead, BigLead]),
        (Side.User, [SmallLead, BigLead, Turnovers, ThirdDowns, PoorRushing, BigRushing, PoorPassing, BigPassing, Sacks]),
        (Side.Comp, [PoorRushing, BigRushing, PoorPassing, BigPassing, Sacks, ThirdDowns, Turnovers, SmallLead, BigLead]),
        (Side.Comp, [SmallLead, BigLead, Turnovers, ThirdDowns, PoorRushing, BigRushing, PoorPassing, BigPassing, Sacks]),
    ];
    // csharpier-ignore-end

    public static AudioPath Choose(Side reported)
    {
        // Integer division splits the rolls into four bands of 25: 24 gives 0, 25 gives 1 and 99
        // gives 3. The roll has to stay below 100.
        var (first, stories) = Orders[Roll() * Orders.Length / 100];
        foreach (var story in stories)
        {
            // Both sides are tried before the next story, so the order of stories outweighs the
            // order of sides.
            if ((story.Tell(first, reported) ?? story.Tell(first.Opponent, reported)) is { } lines)
                return lines;
        }
        // Gives the caller a path even when no story has lines to offer.
        return goodThirdDowns;
    }

    /// <summary>
    /// If the user's side passed for 260 yards and the computer's side is reported, BigPassing
    /// returns poorPassDefense.
    /// </summary>
    private AudioPath? Tell(Side subject, Side reported)
    {
        if (!IsTrueOf(subject))
            return null;
        return subject == reported ? AboutThem : AboutTheirOpponent;
    }
}
