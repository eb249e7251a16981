/*
 * Copies a parsed grid into the per-slot arrays that describe a team, one row for each slot.
 * SetAttributes needs at least playersOnRoster rows, and LoadSlot needs whole numbers in the
 * number columns, because int.Parse throws on anything else. RosterReader delivers such cells.
 */
using System.Globalization;
using static Velkball.Gameplay.RosterFileHeader;

namespace Velkball.Gameplay;

public sealed partial class TeamAttributes
{
    private const int MinHeight = 1;
    private const int MaxHeight = 99;
    /// <summary>
    /// Narrower than the file's own 140 to 450, so a saved weight of 450 plays as 400.
    /// </summary>
    private const int MinWeight = 150;
    private const int MaxWeight = 400;

    // csharpier-ignore
    private static readonly Dictionary<string, Position> RosterPositions = new[]
    {
        Position.QB, Position.RB, Position.WR, Position.TE, Position.OL,
        Position.DL, Position.LB, Position.DB, Position.K, Position.P,
    }.ToDictionary(code => code.ToString());

    /// <summary>Fills every slot from its row of a parsed roster or draft class.</summary>
    public void SetAttributes(string[,] t)
    {
        for (var slot = 0; slot < playersOnRoster; slot++)
            LoadSlot(slot, t);
    }

    public static Position GetPosition(string p)
    {
        // The match is exact and minds case: "qb" is unknown, is logged and still ends up as QB.
        if (TryGetPosition(p, out var code))
            return code;
        Log.Info($"Found unknown position: {p}");
        return Position.QB;
    }

    /// <summary>Reads one of the ten position texts that a roster may use.</summary>
    public static bool TryGetPosition(string? text, out Position code) =>
        RosterPositions.TryGetValue(text ?? "", out code);

    private void LoadSlot(int slot, string[,] grid)
    {
        firstName[slot] = Text(FIRST).ToUpperInvariant();
        lastName[slot] = Text(LAST).ToUpperInvariant();
        fullName[slot] = $"{firstName[slot]} {lastName[slot]}";
        position[slot] = Text(POS);
        pos[slot] = GetPosition(position[slot]);
        number[slot] = Number(NUMBER);

        // The file counts skin tones from 1 and the game from 0; PlayerPortraitManager.PathOf adds
        // the 1 back.
        skinColor[slot] = Number(SKIN) - 1;
        portraitID[slot] = Number(PORTRAIT);
        height[slot] = Math.Clamp(Number(HEIGHT), MinHeight, MaxHeight);
        weight[slot] = Math.Clamp(Number(WEIGHT), MinWeight, MaxWeight);

        // The file allows a skill of 0, which becomes 1 here.
        foreach (var skill in Skills.All)
            this[skill][slot] = Math.Clamp(Number(skill.Column()), Skills.Lowest, Skills.Highest);

        visors[slot] = Number(VISOR);
        sleeves[slot] = Number(SLEEVES);
        // Sleeves equal to Worn override the file's bands and wraps, which are then stored as 0.
        var armsCovered = sleeves[slot] == Worn;
        bands[slot] = armsCovered ? 0 : Number(BANDS);
        wraps[slot] = armsCovered ? 0 : Number(WRAPS);

        age[slot] = Number(AGE);
        potential[slot] = Number(POTENTIAL);
        yearsOnContract[slot] = Number(YRS_CONTRACT);
        salary[slot] = Number(SALARY);
        fatigue[slot] = Fresh;

        string Text(RosterFileHeader column) => grid[slot, (int)column];
        int Number(RosterFileHeader column) => int.Parse(Text(column), CultureInfo.InvariantCulture);
    }
}
