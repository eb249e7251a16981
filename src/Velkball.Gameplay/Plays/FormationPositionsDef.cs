/*
 * Adds shifted alignments to a formation: a shift number from 1 to 3 picks the matching array, and
 * any other number falls back to the base locations. The x and z arrays are looked up separately,
 * so a shift may move players along one axis only.
 */
namespace Velkball.Gameplay;

/// <summary>A defensive formation, with three shifted alignments. A shift that is left out is the base alignment.</summary>
public sealed class FormationPositionsDef(Lineup lineup) : FormationPositions(lineup)
{
    public short[]? xLocationShift1 { get; init; }
    public short[]? xLocationShift2 { get; init; }
    public short[]? xLocationShift3 { get; init; }
    public short[]? zLocationShift1 { get; init; }
    public short[]? zLocationShift2 { get; init; }
    public short[]? zLocationShift3 { get; init; }

    public short[] GetXLocations(int shiftedIndex) =>
        Shift(shiftedIndex, xLocationShift1, xLocationShift2, xLocationShift3) ?? xLocations;

    public short[] GetZLocations(int shiftedIndex) =>
        Shift(shiftedIndex, zLocationShift1, zLocationShift2, zLocationShift3) ?? zLocations;

    public int GetDefensiveBacksInFormation() =>
        positions.Count(role => role is Position.CB or Position.FS or Position.SS or Position.DB);

    /// <summary>
    /// Number 2 gives shifts[1]; 0 or 4 gives null, which the callers turn into the base alignment.
    /// </summary>
    private static short[]? Shift(int number, params ReadOnlySpan<short[]?> shifts) =>
        number >= 1 && number <= shifts.Length ? shifts[number - 1] : null;
}
