namespace Velkball.Gameplay;

// Nobody plays on at an age that progression no longer knows how to treat.
public sealed partial class DraftManager
{
    /// <summary>The age at which a player leaves the league at the next turn of the season.</summary>
    public const int RetirementAge = 45;

    /// <summary>
    /// Every player who has reached the age of retiring makes way for the best prospect of his position whom nobody
    /// drafted. It runs once the draft is over, so that the user's cut screen already shows the newcomers, and again as
    /// the next season starts, for a slot saved by an older version. Should the pool run dry, as it may for a slot whose
    /// league has grown old, the oldest go first and the others wait for next year's class.
    /// </summary>
    public static void RetireTheOld()
    {
        if (rosterData.GetDraftClass() is not { } pool)
            return;
        var veterans = draftOrder
            .Distinct()
            .SelectMany(team => Veterans(team, rosterData.GetTeamRoster(team)))
            .OrderByDescending(veteran => veteran.Age)
            .ToList();
        foreach (var (team, slot, _) in veterans)
        {
            var roster = rosterData.GetTeamRoster(team);
            if (SuccessorOf(roster.pos[slot], pool) is { } successor)
                Succeed(team, roster, slot, pool, successor);
        }
    }

    private static IEnumerable<(int Team, int Slot, int Age)> Veterans(int team, TeamAttributes roster) =>
        Enumerable
            .Range(0, roster.playersOnRoster)
            .Where(slot => roster.age[slot] >= RetirementAge)
            .Select(slot => (team, slot, roster.age[slot]));

    /// <summary>The best prospect left at the position, or, should the draft have taken them all, the best left.</summary>
    private static int? SuccessorOf(Position position, TeamAttributes pool)
    {
        int[] left = [.. Enumerable.Range(0, pool.playersOnRoster).Where(IsAvailable)];
        var samePosition = Array.FindAll(left, prospect => pool.pos[prospect] == position);
        var candidates = samePosition.Length > 0 ? samePosition : left;
        return candidates.Length > 0 ? candidates.MaxBy(pool.GetOverall) : null;
    }

    private static void Succeed(int team, TeamAttributes roster, int slot, TeamAttributes pool, int successor)
    {
        pool.yearsOnContract[successor] = Taken;
        roster.SwapAllAttributes(slot, pool, successor);

        // The progression screen compares with last year's ratings, which the newcomer did not have.
        if (team == UserTeam && rosterData.GetPreviousYearAttributes() is { } lastYear)
        {
            foreach (var skill in Skills.All)
                lastYear[skill][slot] = roster[skill][slot];
        }
    }
}
