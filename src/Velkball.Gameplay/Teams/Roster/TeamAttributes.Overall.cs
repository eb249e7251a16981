namespace Velkball.Gameplay;

public sealed partial class TeamAttributes
{
    public int GetOverall(int i) => GetOverall(i, pos[i]);

    /// <summary>How good the player would be at a position, which need not be his own.</summary>
    public int GetOverall(int index, Position p)
    {
        if (OverallFormula.For(p) is { } formula)
            return formula.Rate((Roster: this, Slot: index), static (at, skill) => at.Roster[skill][at.Slot]);
        Log.Info($"Unknown position specified: {(int)p}");
        return 0;
    }

    /// <summary>The overall of a player in the roster editor, whose ratings count as they were typed.</summary>
    public static int GetOverall(PlayerCharacteristics pc)
    {
        if (OverallFormula.ForEditor(pc.POS) is { } formula)
            return formula.Rate(pc, static (player, skill) => player.RatingIn(skill));
        Log.Info($"Unknown position specified: {pc.POS}");
        return 0;
    }

    /// <summary>All <see cref="Skill"/> numbers, those that matter at the position first; null for no position.</summary>
    public static int[] GetAttributeOrder(Position p)
    {
        if (OverallFormula.For(p) is { } formula)
            return [.. formula.KeySkills.Union(Skills.All).Select(skill => (int)skill)];
        Log.Info($"Position not found for position: {(int)p}");
        return null!;
    }
}
