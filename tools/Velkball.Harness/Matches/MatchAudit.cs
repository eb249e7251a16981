namespace Velkball.Harness;

/// <summary>Checks a finished match's books against the plays that were seen.</summary>
public static class MatchAudit
{
    public static List<string> Faults(IReadOnlyList<PlayRecord> plays) =>
        [.. InBooks(Side.User, plays), .. InBooks(Side.Comp, plays), .. InOrderOfPlays(plays)];

    private static IEnumerable<string> InBooks(Side side, IReadOnlyList<PlayRecord> plays)
    {
        var (team, players) = (side.Stats, side.PlayerStats);
        var sackLosses = plays.Where(play => play.By == side).Sum(play => play.SackLoss);
        (string What, int Booked, int Expected)[] sums =
        [
            ("score", team.score, plays.Sum(play => play.PointsFor(side))),
            ("rushing yards", team.rushYards, players.rushYards.Sum()),
            ("passing yards", team.passYards, players.qbPassYards.Sum() - sackLosses),
            ("receiving yards", players.recYards.Sum(), players.qbPassYards.Sum()),
            ("receptions", players.receptions.Sum(), players.qbComp.Sum()),
            ("sacks", team.sacks, players.sacks.Sum()),
        ];
        return sums.Where(sum => sum.Booked != sum.Expected)
            .Select(sum => $"{side.Seat}'s {sum.What}: {sum.Booked} booked, but the parts come to {sum.Expected}.");
    }

    private static IEnumerable<string> InOrderOfPlays(IReadOnlyList<PlayRecord> plays)
    {
        for (var i = 0; i < plays.Count; i++)
        {
            var (play, next) = (plays[i], plays.ElementAtOrDefault(i + 1));
            var endsHalf = next is null || (play.Quarter <= 2 && next.Quarter > 2);
            var earnsTry = play is { End: PlayEndType.Touchdown, IsTry: false };
            var earnsKickoff = play.IsTry || play.End is PlayEndType.MadeFG or PlayEndType.Safety;

            if (earnsTry != (next?.IsTry ?? false) || (earnsTry && play.PointsFor(next!.By) == 0))
                yield return $"The try is wrong after: {play}";
            if (next is not null && (earnsKickoff || endsHalf) != (next.Kind == PlayType.Kickoff))
                yield return $"The kickoff is wrong after: {play}";
        }
    }
}
