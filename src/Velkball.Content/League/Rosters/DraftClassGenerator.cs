using static Velkball.Gameplay.Position;

namespace Velkball.Content;

/// <summary>Writes a draft class's text.</summary>
internal static class DraftClassGenerator
{
    // Any better, and the league's ratings would creep up from season to season. The spread is wide enough that the
    // first picks of a class start close to stardom, and the last of them barely make a roster.
    private const float MeanOverall = 63;
    private const float OverallSpread = 11;
    private const int BestOverall = 88;

    // While a man's potential stands well above the ordinary, his gains keep a floor above zero however old he gets,
    // so the stars of one decade would still lead the next; a potential in the seventies leaves him room to grow only
    // while he is young and far from his best. The rawest prospects are given the most: a prospect ready to start
    // has less left to learn, and fades from his late twenties.
    private const float MeanPotential = 82; // at the class's mean overall
    private const float PotentialPerOverall = -0.6f; // for each point of overall above that
    private const float PotentialSpread = 4;
    private const int LeastPotential = 65;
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
            var potential = (int)
                lot.Normal(MeanPotential + PotentialPerOverall * (overall - MeanOverall), PotentialSpread);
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
