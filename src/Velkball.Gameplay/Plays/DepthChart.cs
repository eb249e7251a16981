/*
 * Keeps one dictionary of lineups per side, both filled with copies of the defaults, and shares
 * their arrays with the formations of the Plays catalogue. The setters all end in Replace, which
 * stores a dictionary and has Plays point the formations at its arrays; those for a single
 * formation get there through Bind. A chart must exist before Plays is created, since Plays reads
 * it while binding.
 */
namespace Velkball.Gameplay;

/// <summary>Which roster player stands in each slot of each formation, for player one's team and for the other.</summary>
public sealed partial class DepthChart : Component
{
    // csharpier-ignore
    private static readonly Dictionary<Lineup, short[]> Defaults = new()
    {
        [Lineup.SingleBack] = [ 9, 10, 11, 12, 13,  0,  1,  8,  3,  4,  5],
        [Lineup.Shotgun]    = [ 9, 10, 11, 12, 13,  0,  1,  8,  3,  4,  5],
        [Lineup.Spread]     = [ 9, 10, 11, 12, 13,  0,  7,  6,  3,  4,  5],
        [Lineup.IForm]      = [ 9, 10, 11, 12, 13,  0,  1,  8,  3,  4,  2],
        [Lineup.SplitBack]  = [ 9, 10, 11, 12, 13,  0,  1,  8,  3,  4,  2],
        [Lineup.Trips]      = [ 9, 10, 11, 12, 13,  0,  5,  6,  3,  4,  1],
        [Lineup.GoalLine]   = [ 9, 10, 11, 12, 13,  0,  1,  8,  3,  4,  2],
        [Lineup.FieldGoal]  = [ 9, 10, 11, 12, 13,  0, 28,  8,  3,  4,  2],
        [Lineup.Punt]       = [ 9, 10, 11, 12, 13,  1, 29,  8,  3,  4,  2],
        [Lineup.KickBlock]  = [18, 14, 15, 16, 17, 21, 19, 20, 22, 23, 25],
        [Lineup.PuntReturn] = [18, 14, 15, 16, 17, 21, 19, 20, 22, 23, 25],
        [Lineup.Kickoff]    = [27, 26, 18, 19, 22, 21, 28, 20, 23, 24, 25],
        [Lineup.KickReturn] = [ 9, 10, 11, 12, 13,  8,  1,  2,  4,  3,  5],
        [Lineup.ThreeFour]  = [14, 15, 16, 18, 19, 20, 21, 22, 23, 24, 25],
        [Lineup.FourThree]  = [14, 15, 16, 17, 18, 19, 20, 22, 23, 24, 25],
        [Lineup.Nickel]     = [14, 15, 16, 17, 18, 19, 26, 22, 23, 24, 25],
        [Lineup.Dime]       = [14, 15, 16, 17, 19, 27, 26, 22, 23, 24, 25],
        [Lineup.FourFour]   = [14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 25],
        [Lineup.FiveThree]  = [14, 15, 16, 17, 21, 18, 19, 20, 22, 23, 25],
        [Lineup.SixTwo]     = [18, 14, 15, 16, 17, 21, 19, 20, 22, 23, 25],
    };

    private Dictionary<Lineup, short[]> firstSide = DefaultLineups();
    private Dictionary<Lineup, short[]> secondSide = DefaultLineups();

    private static DepthChart? first;

    public static DepthChart self => first.Alive()!;

    /// <summary>
    /// Hands out the live array, not a copy. A formation that is absent from a dictionary given to
    /// Replace throws KeyNotFoundException here.
    /// </summary>
    public short[] GetLineup(Lineup lineup, bool userTeam) => (userTeam ? firstSide : secondSide)[lineup];

    public void SetDefaultPlayers(bool userTeam) => Replace(userTeam, DefaultLineups());

    /// <summary>Takes these very arrays as one side's lineups, and points the formations at them.</summary>
    public void Replace(bool userTeam, Dictionary<Lineup, short[]> lineups)
    {
        if (userTeam)
            firstSide = lineups;
        else
            secondSide = lineups;
        // Without this the formations would keep the old arrays and miss later substitutions.
        // There may be no catalogue yet; Plays binds both sides itself when it is created.
        Plays.self?.BindLineups(userTeam);
    }

    public void SetPlayersInOffForm(bool userTeam, int formIndex, short[] p) =>
        Bind(userTeam, (userTeam ? Plays.self.offPlaybookP1 : Plays.self.offPlaybookP2)[formIndex], p);

    public void SetPlayersInDefForm(bool userTeam, int formIndex, short[] p) =>
        Bind(userTeam, (userTeam ? Plays.self.defPlaybookP1 : Plays.self.defPlaybookP2)[formIndex], p);

    protected override void OnCreate() => this.KeepIfFirst(ref first);

    /// <summary>
    /// The dictionary copy is shallow: one lineup gets a new array and the others stay shared. The
    /// key is the page's Lineup, so the change reaches the catalogue's other formations with that
    /// Lineup too, not just this page.
    /// </summary>
    private void Bind(bool userTeam, FormationData page, short[] players) =>
        Replace(userTeam, new(userTeam ? firstSide : secondSide) { [page.GetFormationPositions().Lineup] = players });

    /// <summary>
    /// Copies each array, because a substitution writes into it and would otherwise alter Defaults
    /// and the other side as well.
    /// </summary>
    private static Dictionary<Lineup, short[]> DefaultLineups() =>
        Defaults.ToDictionary(row => row.Key, row => row.Value.ToArray());
}
