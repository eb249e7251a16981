/*
 * Holds a roster as parallel arrays, with small lookups that read one slot across them. The
 * constructor gives each column numberOfPlayers entries, and code that moves a player must move
 * his entry in each column it means to keep with him. The indexer maps a Skill to its column, so
 * that ratings, signings and last year's copy can walk Skills.All without naming fields. After a
 * load, SGD_TeamRosters checks the columns and has SetYearsProFromAge fill the one that older
 * files lack.
 */
namespace Velkball.Gameplay;

/// <summary>
/// A roster or a draft pool. Each attribute is an array, and a player is an index into all of them: his slot.
/// Saves store the class and its fields by name.
/// </summary>
[Serializable]
public sealed partial class TeamAttributes(int numberOfPlayers)
{
    /// <summary>The gear value that shows an item. Any other hides it.</summary>
    public const int Worn = 1;

    /// <summary>The <see cref="fatigue"/> of a rested player. It falls as he tires.</summary>
    public const float Fresh = 100;

    private const int RookieAge = 21;
    private const int InchesPerFoot = 12;

    /// <summary>
    /// SGD_TeamRosters.MarkedClub finds the user's club by this flag, and only while exactly one
    /// roster has it set.
    /// </summary>
    public bool onUserTeam;

    /// <summary>
    /// A further skill needs a column here and a case in the indexer, which throws for a Skill it
    /// does not list. The indexer returns these arrays themselves, so a write through it changes
    /// the roster.
    /// </summary>
    public int[] speed = new int[numberOfPlayers];
    public int[] tackleBreaking = new int[numberOfPlayers];
    public int[] fumbling = new int[numberOfPlayers];
    public int[] catching = new int[numberOfPlayers];
    public int[] blocking = new int[numberOfPlayers];
    public int[] throwingAccuracy = new int[numberOfPlayers];
    public int[] throwingPower = new int[numberOfPlayers];
    public int[] kickingAccuracy = new int[numberOfPlayers];
    public int[] kickingPower = new int[numberOfPlayers];
    public int[] blockBreaking = new int[numberOfPlayers];
    public int[] tackling = new int[numberOfPlayers];
    public int[] fitness = new int[numberOfPlayers];
    public int[] awareness = new int[numberOfPlayers];
    public int[] coverage = new int[numberOfPlayers];
    public int[] hitPower = new int[numberOfPlayers];
    public int[] endurance = new int[numberOfPlayers];
    public int[] agility = new int[numberOfPlayers];

    public int[] visors = new int[numberOfPlayers];
    public int[] sleeves = new int[numberOfPlayers];
    public int[] bands = new int[numberOfPlayers];
    public int[] wraps = new int[numberOfPlayers];

    public int[] age = new int[numberOfPlayers];
    public int[] potential = new int[numberOfPlayers];
    public int[] yearsOnContract = new int[numberOfPlayers];
    public int[] salary = new int[numberOfPlayers];
    /// <summary>
    /// Null after reading an older file, until RepairYearsPro fills it. It is the one column that
    /// the soundness check lets a roster lack.
    /// </summary>
    public int[] yearsPro = new int[numberOfPlayers];

    public int[] number = new int[numberOfPlayers];
    public int[] skinColor = new int[numberOfPlayers];
    public int[] height = new int[numberOfPlayers];
    public int[] weight = new int[numberOfPlayers];
    public int[] portraitID = new int[numberOfPlayers];

    public string[] firstName = Blanks(numberOfPlayers);
    public string[] lastName = Blanks(numberOfPlayers);
    public string[] fullName = Blanks(numberOfPlayers);
    public string[] position = Blanks(numberOfPlayers);
    /// <summary>
    /// Ratings, jersey numbers and the body on the field go by this value. The text in position is
    /// copied and handed out separately, so a change to one must be matched in the other.
    /// </summary>
    public Position[] pos = new Position[numberOfPlayers];
    public float[] fatigue = new float[numberOfPlayers];
    /// <summary>
    /// A loaded roster is refused unless this equals the size expected of it, as well as the length
    /// of each column.
    /// </summary>
    public int playersOnRoster = numberOfPlayers;

    /// <summary>Every slot's rating in one skill.</summary>
    public int[] this[Skill skill] =>
        skill switch
        {
            Skill.Speed => speed,
            Skill.TackleBreaking => tackleBreaking,
            Skill.Fumbling => fumbling,
            Skill.Catching => catching,
            Skill.Blocking => blocking,
            Skill.ThrowingAccuracy => throwingAccuracy,
            Skill.ThrowingPower => throwingPower,
            Skill.KickingAccuracy => kickingAccuracy,
            Skill.KickingPower => kickingPower,
            Skill.BlockBreaking => blockBreaking,
            Skill.Tackling => tackling,
            Skill.Fitness => fitness,
            Skill.Awareness => awareness,
            Skill.Coverage => coverage,
            Skill.HitPower => hitPower,
            Skill.Endurance => endurance,
            Skill.Agility => agility,
            _ => throw new ArgumentOutOfRangeException(nameof(skill)),
        };

    /// <summary>
    /// Replaces the whole array, so it also works while yearsPro is null. The floor of 1 covers the
    /// youngest: ages 20, 21 and 22 all give 1, and 25 gives 4.
    /// </summary>
    public void SetYearsProFromAge() => yearsPro = Array.ConvertAll(age, years => Math.Max(1, years - RookieAge));

    /// <summary>
    /// Whole feet, then the inches left over: 74 gives 6' 2".
    /// </summary>
    public string GetStandardHeight(int index) => $"{height[index] / InchesPerFoot}' {height[index] % InchesPerFoot}\"";

    public string[] GetPlayerNameAndPos(int index) => [firstName[index], lastName[index], position[index]];

    /// <summary>"J. SMITH", or the last name alone for a player who has no first name.</summary>
    public string GetShortName(int index) =>
        firstName[index].Length == 0 ? lastName[index] : $"{firstName[index][0]}. {lastName[index]}";

    /// <summary>
    /// Empty text instead of null, because GetShortName reads the length of a first name and
    /// SavedColumns.AreFull refuses a column that holds a null.
    /// </summary>
    private static string[] Blanks(int count) => [.. Enumerable.Repeat("", count)];
}
