/*
 * Builds the catalogue in OnCreate of the first instance: lineups are bound to the formations, the
 * plays are set up, and the playbooks are filled last. Afterwards DepthChart calls BindLineups
 * whenever a side's arrays are replaced. A change inside an array needs no new binding, because
 * the formations hold the depth chart's own arrays.
 */
namespace Velkball.Gameplay;

/// <summary>The catalogue of formations, plays and playbooks. All of it is shared, so readers must not change it.</summary>
public sealed partial class Plays : Component
{
    public List<FormationData> offPlaybookP1 = [];
    public List<FormationData> offPlaybookP2 = [];
    public List<FormationData> defPlaybookP1 = [];
    public List<FormationData> defPlaybookP2 = [];
    public List<FormationData> spcPlaybookP1 = [];
    public List<FormationData> spcPlaybookP2 = [];

    private static Plays? first;

    public static Plays self => first.Alive()!;

    /// <summary>Points player one's side of every formation at the depth chart's current lineups.</summary>
    public void SetPlayersInFormation() => BindLineups(userTeam: true);

    internal void BindLineups(bool userTeam)
    {
        foreach (var formation in Formations)
        {
            // Formations with the same Lineup receive the same array, so one substitution shows in
            // each of them.
            var lineup = DepthChart.self.GetLineup(formation.Lineup, userTeam);
            if (userTeam)
                formation.SetUserPlayers(lineup);
            else
                formation.SetCompPlayers(lineup);
        }
    }

    protected override void OnCreate()
    {
        if (!this.KeepIfFirst(ref first))
            return;
        SetFormations();
        SetOffPlays();
        SetDefPlays();
        SetPlaybooks();
    }

    private void SetFormations()
    {
        BindLineups(userTeam: true);
        BindLineups(userTeam: false);
    }

    // csharpier-ignore
    private void SetPlaybooks()
    {
        offPlaybookP1 = [goalLinePlays, iFormPlays, splitBackPlays, singleBackPlays, shotgunPlays, tripsPlays, spreadPlays];
        defPlaybookP1 = [sixTwoPlays, fiveThreePlays, fourFourPlays, fourThreePlays, threeFourPlays, nicklePlays, dimePlays];
        // The four kicking pages come first and their answers follow in the same order, four
        // places on: punt is at 1 and punt return at 5.
        spcPlaybookP1 =
        [
            fgPlays, puntPlays, kickoffPlays, onsideKickPlays,
            fgBlockPlays, puntRetPlays, kickReturnPlays, onsideKickRetPlays,
        ];
        // Copies the list but not its pages: reordering one side's book leaves the other alone,
        // while a page changed through one is changed for both.
        offPlaybookP2 = [.. offPlaybookP1];
        defPlaybookP2 = [.. defPlaybookP1];
        spcPlaybookP2 = [.. spcPlaybookP1];
    }

    private static FormationData Group(string name, FormationType type, params PlayData[] plays)
    {
        var group = new FormationData(name, type);
        group.SetPlays(plays);
        return group;
    }
}
