using static Velkball.Gameplay.Position;

namespace Velkball.Content;

/// <summary>Writes a draft class's text.</summary>
internal static class DraftClassGenerator
{
    // Any better, and the league's ratings would creep up from season to season.
    private const float MeanOverall = 63;
    private const float OverallSpread = 7.5f;

    // csharpier-ignore
    private static readonly (Position Position, int Count)[] Mix =
        [(QB, 20), (RB, 26), (WR, 40), (TE, 16), (OL, 50), (DL, 42), (LB, 38), (DB, 52), (K, 8), (P, 8)];

    public static string Write(int number)
    {
        var lot = new RandomStream($"draft class {number}");
        var generator = new PlayerGenerator(lot);
        List<Position> positions = [.. Mix.SelectMany(share => Enumerable.Repeat(share.Position, share.Count))];
        lot.Shuffle(positions);
        return RosterWriter.Write(
            $"Draft Class {number}",
            PlayerTeamHandler.ConvertTo2DArray([.. positions.Select(Scout)]),
            ratings: null
        );

        PlayerCharacteristics Scout(Position position, int row)
        {
            var overall = Math.Clamp(Maths.RoundToInt(lot.Normal(MeanOverall, OverallSpread)), 45, 86);
            var prospect = generator.Create(position, overall, age: lot.Range(21, 24), isStarter: false);
            prospect.PLAYER_INDEX = row;
            PlayerGenerator.Set(prospect, RosterFileHeader.NUMBER, lot.Pick(TeamAttributes.JerseyNumbersFor(position)));

            // In the draft, a contract is what marks a prospect as taken.
            PlayerGenerator.Set(prospect, RosterFileHeader.YRS_CONTRACT, 0);
            return prospect;
        }
    }
}
