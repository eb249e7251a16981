/*
 * Builds the reporter's clip categories once, when the static fields of the class are initialised.
 * Each goes through Root.Add, which joins the folder to the root path, stores the count and puts
 * the category in the list behind Root.Categories. No audio is loaded by this; AudioPath.PathOf
 * works out a clip's path later, when it is asked for.
 */
namespace Velkball.Gameplay;

/// <summary>What the sideline reporter has on tape: folder and number of clips.</summary>
// csharpier-ignore
public static class ReporterClips
{
    /// <summary>
    /// Must stay above the categories: static fields are initialised in the order they are written,
    /// so a Root.Add placed earlier would find Root still null.
    /// </summary>
    public static readonly ClipFolder Root = new("Reporter Audio/");

    public static readonly AudioPath gaveUpSacks = Root.Add("GAVE_UP_SACKS/", 5);
    public static readonly AudioPath goodPassDefense = Root.Add("GOOD_PASS_DEFENSE/", 5);
    public static readonly AudioPath goodPassing = Root.Add("GOOD_PASSING/", 7);
    public static readonly AudioPath goodRunDefense = Root.Add("GOOD_RUN_DEFENSE/", 5);
    public static readonly AudioPath goodRunning = Root.Add("GOOD_RUNNING/", 5);
    public static readonly AudioPath goodSacks = Root.Add("GOOD_SACKS/", 5);
    public static readonly AudioPath goodThirdDowns = Root.Add("GOOD_THIRD_DOWN/", 5);
    public static readonly AudioPath goodTurnovers = Root.Add("GOOD_TURNOVERS/", 5);
    public static readonly AudioPath intro = Root.Add("INTRO/", 4);
    public static readonly AudioPath losingOnePossession = Root.Add("LOSING_ONE_POSSESSION/", 5);
    /// <summary>
    /// With a count of 4, PathOf serves numbers 1 to 4 from its cached array; 5 still gets a path,
    /// but one built afresh on each call.
    /// </summary>
    public static readonly AudioPath losingTwoPossessions = Root.Add("LOSING_TWO_POSSESSIONS/", 4);
    public static readonly AudioPath outro = Root.Add("OUTRO/", 4);
    public static readonly AudioPath poorPassDefense = Root.Add("POOR_PASS_DEFENSE/", 5);
    public static readonly AudioPath poorPassing = Root.Add("POOR_PASSING/", 5);
    public static readonly AudioPath poorRunDefense = Root.Add("POOR_RUN_DEFENSE/", 5);
    public static readonly AudioPath poorRunning = Root.Add("POOR_RUNNING/", 5);
    public static readonly AudioPath poorTurnovers = Root.Add("POOR_TURNOVERS/", 5);
    public static readonly AudioPath rainReport = Root.Add("RAIN/", 5);
    public static readonly AudioPath snowReport = Root.Add("SNOW/", 5);
    public static readonly AudioPath windReport = Root.Add("WIND/", 5);
    public static readonly AudioPath winningOnePossession = Root.Add("WINNING_ONE_POSSESSION/", 5);
    public static readonly AudioPath winningTwoPossessions = Root.Add("WINNING_TWO_POSSESSIONS/", 5);
}
