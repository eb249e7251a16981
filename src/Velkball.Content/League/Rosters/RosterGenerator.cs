using static Velkball.Content.PlayerGenerator;
using static Velkball.Gameplay.Position;

namespace Velkball.Content;

/// <summary>Writes a club's roster text, with starters who average the club's overall.</summary>
internal sealed class RosterGenerator(Club club)
{
    private const int SureHands = 75;

    // A club's men are of every age of a career, so that the league's first players do not all reach the age of
    // retiring in the same few seasons, when no draft class could replace them. A computer club's reserve leaves only
    // when he retires, so the reserves are spread over more years, and older, than the starters, whom the draft
    // replaces.
    private static readonly (int Youngest, int Oldest) StarterAges = (21, 36);
    private static readonly (int Youngest, int Oldest) ReserveAges = (23, 40);

    /// <summary>Starters who come on only in some formations: the fullback, two receivers, the nickel and the dime.</summary>
    private static readonly int[] RolePlayers = [RosterSlots.Fullback, 6, 7, 26, 27];

    private readonly RandomStream lot = new($"roster {club.City}");

    public string Write()
    {
        var generator = new PlayerGenerator(lot);
        List<PlayerCharacteristics> players =
        [
            .. DrawOveralls().Select((overall, slot) => Sign(generator, slot, overall)),
        ];
        HandOutNumbers(players);

        var returner = players[RosterSlots.PuntReturner];
        Set(returner, RosterFileHeader.CATCH, Math.Max(returner.RatingIn(Skill.Catching), SureHands + lot.Range(0, 8)));
        Set(players[RosterSlots.Fullback], RosterFileHeader.WEIGHT, lot.Range(236, 256));
        return RosterWriter.Write(club.City, PlayerTeamHandler.ConvertTo2DArray(players), TeamRatings.Of(players));
    }

    private PlayerCharacteristics Sign(PlayerGenerator generator, int slot, int overall)
    {
        var isStarter = slot < RosterSlots.Starters;
        var (youngest, oldest) = isStarter ? StarterAges : ReserveAges;
        var age = lot.Range(youngest, oldest + 1);
        var player = generator.Create(RosterSlots.Positions[slot], overall, age, isStarter);
        player.PLAYER_INDEX = slot;
        return player;
    }

    /// <summary>Each club leans towards its offence or its defence, and has its stars and its weak links.</summary>
    private int[] DrawOveralls()
    {
        var lean = lot.Range(-3.5f, 3.5f);
        float[] edges =
        [
            .. RosterSlots
                .Positions.Take(RosterSlots.Starters)
                .Select(position => lot.Normal(position < K ? lean : -lean, 5.5f)),
        ];
        var meanEdge = edges.Where((_, slot) => !RolePlayers.Contains(slot)).Average();

        int[] overalls =
        [
            .. edges.Select(
                (edge, slot) =>
                    Math.Clamp(
                        Maths.RoundToInt(club.Overall + edge - meanEdge - (RolePlayers.Contains(slot) ? 7 : 0)),
                        62,
                        95
                    )
            ),
            .. RosterSlots
                .Positions.Skip(RosterSlots.Starters)
                .Select(_ => Math.Clamp((int)lot.Normal(club.Overall / 3f + 35, 4), 52, 70)),
        ];
        RankInOrder(overalls, [0, 30, 31], [1, 2], [3, 4, 5, 6, 7]);
        return overalls;
    }

    /// <summary>Within each group of slots, the best player takes the first.</summary>
    private static void RankInOrder(int[] overalls, params int[][] groups)
    {
        foreach (var slots in groups)
        {
            foreach (var (slot, overall) in slots.Zip([.. slots.Select(slot => overalls[slot]).OrderDescending()]))
                overalls[slot] = overall;
        }
    }

    private void HandOutNumbers(List<PlayerCharacteristics> players)
    {
        var worn = new HashSet<int>();
        foreach (var player in players)
        {
            var number = lot.Pick([
                .. TeamAttributes.JerseyNumbersFor(RosterSlots.Positions[player.PLAYER_INDEX]).Except(worn),
            ]);
            worn.Add(number);
            Set(player, RosterFileHeader.NUMBER, number);
        }
    }
}
