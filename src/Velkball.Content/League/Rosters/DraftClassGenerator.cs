using static Velkball.Gameplay.Position;

namespace Velkball.Content;

/// <summary>Writes a draft class's text.</summary>
internal static class DraftClassGenerator
{
    // Any better, and the league's ratings would creep up from season to season. The spread is wide enough that the
    // first picks of a class can grow into stars within a few seasons.
    private const float MeanOverall = 63;
    private const float OverallSpread = 9.5f;
    private const int BestOverall = 88;

    // A prospect's potential sets a floor under his gains for the rest of his career, so every one is given the room to
    // grow; a higher floor would keep the stars of one decade at the top of the next.
    private const float MeanPotential = 92;
    private const float PotentialSpread = 3;
    private const int LeastPotential = 85;
    private static readonly (int Youngest, int Oldest) Ages = (21, 22);

    // Enough kickers and punters are left once the draft is over to take the places of those who retire.
    // csharpier-ignore
    private static readonly (Position Position, int Count)[] Mix =
        [(QB, 20), (RB, 26), (WR, 40), (TE, 16), (OL, 48), (DL, 40), (LB, 38), (DB, 48), (K, 12), (P, 12)];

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
            var overall = Math.Clamp(Maths.RoundToInt(lot.Normal(MeanOverall, OverallSpread)), 45, BestOverall);
            var age = lot.Range(Ages.Youngest, Ages.Oldest + 1);
            var prospect = generator.Create(position, overall, age, isStarter: false);
            var potential = (int)lot.Normal(MeanPotential, PotentialSpread);
            PlayerGenerator.Set(
                prospect,
                RosterFileHeader.POTENTIAL,
                Math.Clamp(potential, LeastPotential, Skills.Highest)
            );
            prospect.PLAYER_INDEX = row;
            PlayerGenerator.Set(prospect, RosterFileHeader.NUMBER, lot.Pick(TeamAttributes.JerseyNumbersFor(position)));

            // In the draft, a contract is what marks a prospect as taken.
            PlayerGenerator.Set(prospect, RosterFileHeader.YRS_CONTRACT, 0);
            return prospect;
        }
    }
}
