/*
 * Registers the recordings for numbers, home and away, offense and defense, and positions with a
 * voice's clip folder, and keeps the resulting paths in readonly fields for BoothVoice to play
 * from. Most words come as a WordForms pair, whose indexer picks the form that opens or closes a
 * sentence. The two static lists supply the position clip counts, which differ between announcer
 * and analyst.
 */
namespace Velkball.Gameplay;

/// <summary>The words with which a voice in the booth names numbers, positions and sides.</summary>
public sealed class Vocabulary
{
    public const int HighestNumber = 99;
    public const string SurnameFolder = "PLAYER_LAST_NAMES/";

    // csharpier-ignore
    private static readonly (Position Position, int Announcer, int Analyst)[] PositionClips =
    [
        (Position.QB, 2, 2), (Position.RB, 1, 1), (Position.FB, 1, 1), (Position.WR, 2, 2), (Position.SLT, 2, 2), (Position.TE, 1, 1),
        (Position.OL, 1, 1), (Position.LT, 1, 1), (Position.LG, 1, 1), (Position.C, 1, 1), (Position.RG, 1, 1), (Position.RT, 1, 1),
        (Position.DL, 2, 2), (Position.DT, 2, 1), (Position.NT, 1, 1), (Position.DE, 3, 1),
        (Position.LB, 1, 1), (Position.OLB, 2, 2), (Position.ILB, 2, 2), (Position.MLB, 2, 2),
        (Position.DB, 2, 2), (Position.CB, 2, 1), (Position.FS, 2, 2), (Position.SS, 2, 2),
        (Position.K, 1, 1), (Position.P, 1, 1), (Position.RET, 1, 1),
    ];

    public readonly WordForms numbers_1To99;
    /// <summary>
    /// A single set without opening and closing forms; PlayPlayer_Number uses it when the number
    /// opens a sentence.
    /// </summary>
    public readonly AudioPath numbers_1To99_withWord;
    public readonly WordForms misc_homeTeam;
    public readonly WordForms misc_awayTeam;
    public readonly WordForms misc_offense;
    public readonly WordForms misc_defense;
    public readonly IReadOnlyDictionary<Position, WordForms> positions;

    public Vocabulary(ClipFolder root, IEnumerable<(Position Position, int Clips)> positionClips)
    {
        numbers_1To99 = Forms("NUMBERS/1_TO_99_{0}/", HighestNumber);
        numbers_1To99_withWord = root.Add("NUMBERS/1_TO_99_WITH_WORD/", HighestNumber);
        misc_homeTeam = Forms("MISC_WORDS_PHRASES/HOME_{0}/", 1);
        misc_awayTeam = Forms("MISC_WORDS_PHRASES/AWAY_{0}/", 1);
        misc_offense = Forms("MISC_WORDS_PHRASES/OFFENSE_{0}/", 1);
        misc_defense = Forms("MISC_WORDS_PHRASES/DEFENSE_{0}/", 1);
        // A position may appear in the rows only once, since ToDictionary throws on a duplicate
        // key. One that is left out has no entry, which PlayPlayer_Position answers with a log
        // message.
        positions = positionClips.ToDictionary(
            row => row.Position,
            row => Forms("POSITIONS_{0}/" + row.Position + "/", row.Clips)
        );

        // Both folders get the same count: QB with 2 clips adds POSITIONS_PREFIX/QB/ and
        // POSITIONS_POSTFIX/QB/ with 2 each.
        WordForms Forms(string folder, int count) =>
            new(root.Add(folder.Replace("{0}", "PREFIX"), count), root.Add(folder.Replace("{0}", "POSTFIX"), count));
    }

    public static IEnumerable<(Position, int)> AnnouncerPositionClips =>
        PositionClips.Select(row => (row.Position, row.Announcer));

    public static IEnumerable<(Position, int)> AnalystPositionClips =>
        PositionClips.Select(row => (row.Position, row.Analyst));
}

/// <summary>A word recorded twice: to open a sentence, and to close one.</summary>
public readonly record struct WordForms(AudioPath Prefix, AudioPath Postfix)
{
    /// <summary>
    /// Any value other than Prefix selects the closing form.
    /// </summary>
    public AudioPath this[AudioAddition type] => type == AudioAddition.Prefix ? Prefix : Postfix;
}
