/*
 * Opens a slot saved by an earlier build in today's game and checks that nothing in it is lost.
 * The constructor puts the stored files into the user folder, starts the services and opens slot 1
 * through the menu, so each test begins with the old season loaded. One test compares known
 * figures. The others have today's game write the data again and compare both versions as flat
 * dictionaries: `Fields` does this for the binary records, `Entries` for the JSON preferences.
 */
using System.Formats.Nrbf;
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Velkball.Gameplay.Tests;

/// <summary>
/// Slot 1 as an earlier build left it after a season and a draft (see EarlierSlot/README.md). The reader matches fields
/// by name and leaves absent ones empty, so only a file from before shows a renamed field: it would load as zero.
/// </summary>
public sealed partial class EarlierSlotTests : IDisposable
{
    /// <summary>
    /// The stored files are read from the build output, so they must be copied there along with the
    /// test assembly.
    /// </summary>
    private static readonly string Fixture = Path.Combine(AppContext.BaseDirectory, "Teams", "EarlierSlot");

    /// <summary>
    /// A field that the game writes and the earlier files lack, by its path with the indices left out, and the value that
    /// a slot from before it gets on loading. Adding a saved field means stating here what old slots hold.
    /// </summary>
    private static readonly Dictionary<string, string> AddedSince = [];

    /// <summary>
    /// The driver starts without services, which leaves time to put the old files in place first.
    /// </summary>
    private readonly GameDriver game = GameDriver.Empty();

    public EarlierSlotTests()
    {
        // This must come before `StartServices`, so that the services find the old slot and
        // preferences when they start. `File.Copy` throws if the target exists, so the user folder
        // may not hold these files yet.
        foreach (var file in Directory.GetFiles(Fixture).Where(file => !file.EndsWith(".md")))
            File.Copy(file, UserFolder.PathOf(Path.GetFileName(file)));
        game.StartServices().EnterMainMenu().Click("FRANCHISE").OpenSlot(1);
    }

    private static FranchiseManager Hub => FranchiseManager.self;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSlotOpensWithTheSeasonItWasLeftWith()
    {
        Assert.Equal("SEASON 1   RECORD 16-0", Hub.clubSeason.Text);
        var season = Hub.franchiseData;
        Assert.True(
            (season.currentWeek, season.velkBowlWinner, season.draftCompleted) == (20, 3, true),
            "the off-season after Boston's title, with the draft done"
        );
        Assert.Equal(SeasonCalendar.OffSeasonWeek, PersistentData.seasonWeek);
        Assert.Equal((int)WeekChoice.Simulate, Hub.matchType.Value);

        var clubs = SavedGameManager.self.teamSeasonStats.teamSeasonStats;
        // Wins and losses add up to 16 for each of the four clubs, for example 6 and 10 for club
        // 0.
        Assert.Equal(
            [(6, 10, -32), (14, 2, 167), (9, 7, 72), (1, 15, -201)],
            new[] { 0, 9, 10, 23 }.Select(club => (clubs[club].wins, clubs[club].losses, clubs[club].teamPlusMinus))
        );

        // The club's quarterback and its lead back.
        var (players, names) = (SavedGameManager.self.playerStats.GetPlayerStats(3), Hub.userTeamAtt.lastName);
        // The columns are indexed by roster place, so the name and the figures belong to one man
        // only while both use the same index.
        Assert.Equal(
            ("CARROLL", 479, 739, 3941, 34, 14),
            (names[0], players.qbComp[0], players.qbAtt[0], players.qbPassYards[0], players.qbTds[0], players.qbInts[0])
        );
        Assert.Equal(("RICE", 441, 1495, 37), (names[1], players.rushes[1], players.rushYards[1], players.tds[1]));

        // The labels read below are filled by this call. They show 19-0, three wins more than the
        // 16-0 of the season line above.
        Hub.ShowFranchiseStats();
        Assert.Equal(
            ["1", "19", "0", "100%", "1", "1", "19-0", "32", "285", "260", "409", "44", "3", "72"],
            Hub.fstats_category.Select(label => label.Text)
        );
    }

    [Theory]
    [InlineData("FranchiseData")]
    [InlineData("DepthChart")]
    [InlineData("TeamRosters")]
    [InlineData("TeamSeasonStats")]
    [InlineData("PlayerStats")]
    public void EveryFieldIsReadAndWrittenAgainUnderItsNameAndType(string record)
    {
        // Today's game writes over the copies in the user folder. The stored originals stay as
        // they were, so the two can be compared afterwards.
        SaveEveryRecord();
        var file = $"{record}1.dat";
        // Both streams are walked from the same root name, so a field that did not move has the
        // same path in both.
        var earlier = Fields(record, File.ReadAllBytes(Path.Combine(Fixture, file)));
        var today = Fields(record, File.ReadAllBytes(UserFolder.PathOf(file)));

        // Without its indices a field that is missing from many elements is reported once and not
        // once for each element.
        AssertNone(
            earlier.Keys.Where(path => !today.ContainsKey(path)).Select(Unindexed).Distinct(),
            $"{file} held fields that the game no longer writes, so they load as nothing"
        );
        // `AddedSince` is empty, so at present a single new field is enough to fail here.
        AssertNone(
            today
                .Keys.Where(path => !earlier.ContainsKey(path))
                .Select(Unindexed)
                .Distinct()
                .Where(path => !AddedSince.ContainsKey(path)),
            $"the game writes fields that {file} lacks, with no value stated for older files"
        );
        // A stated value must have the form that `Fields` gives: an integer of zero is "Int32 0",
        // and a null is "null" followed by a space.
        AssertNone(
            today
                .Where(field => AddedSince.TryGetValue(Unindexed(field.Key), out var stated) && field.Value != stated)
                .Select(field => $"{field.Key} = {field.Value}, not {AddedSince[Unindexed(field.Key)]}"),
            $"older files do not get the value stated for a new field"
        );
        // Only paths found in both are compared here, as a missing one has been reported above.
        // The type is part of the text, so an int that became a long fails even with an equal
        // number.
        AssertNone(
            earlier
                .Where(field => today.TryGetValue(field.Key, out var now) && now != field.Value)
                .Select(field => $"{field.Key}: {field.Value} became {today[field.Key]}"),
            $"{file} came back with other types or values"
        );
    }

    [Fact]
    public void ThePreferencesKeepEveryEntryWithItsType()
    {
        var earlier = Entries(File.ReadAllText(Path.Combine(Fixture, "preferences.json")));
        var today = Entries(System.Text.Encoding.UTF8.GetString(Preferences.Serialize()));

        // A lost key gives null, which differs from any stored text, so one comparison finds both
        // lost and changed entries. New keys are allowed.
        AssertNone(
            earlier.Where(entry => today.GetValueOrDefault(entry.Key) != entry.Value).Select(entry => entry.Key),
            "entries of the preferences were lost, or changed type or value"
        );
    }

    private static void SaveEveryRecord()
    {
        var saves = SavedGameManager.self;
        Assert.True(
            saves.SaveTogether(() =>
            {
                saves.SaveFranchiseData();
                saves.SaveDepthChart();
                saves.SaveTeamRosters();
                saves.SaveTeamSeasonStats();
                saves.SavePlayerStats();
            }),
            "the slot is written again"
        );
    }

    private static void AssertNone(IEnumerable<string> faults, string what)
    {
        // The query is run once and kept, because both the count and the message need it. At most
        // 12 findings are printed.
        string[] found = [.. faults];
        Assert.True(found.Length == 0, $"{what}: {string.Join("; ", found.Take(12))}");
    }

    /// <summary>
    /// Turns a path such as `a[3].b[12]` into `a[].b[]`, the form in which `AddedSince` names its
    /// fields.
    /// </summary>
    private static string Unindexed(string path) => Index().Replace(path, "[]");

    [GeneratedRegex(@"\[\d+\]")]
    private static partial Regex Index();

    /// <summary>Every stored value by its path from the root, with the type that the stream gives it.</summary>
    private static Dictionary<string, string> Fields(string record, byte[] stream)
    {
        var fields = new Dictionary<string, string>();
        Walk(record, NrbfDecoder.Decode(new MemoryStream(stream)));
        return fields;

        // Goes down through the decoded records and adds one entry for each object, array and
        // plain value. The decoder yields records, not instances of the game's classes, so names
        // and types are seen as the stream has them.
        void Walk(string path, object? stored)
        {
            switch (stored)
            {
                // A wrapped value is unpacked and walked again under the same path, so it gets the
                // same text as one stored directly in its object.
                case PrimitiveTypeRecord primitive:
                    Walk(path, primitive.Value);
                    break;
                case ClassRecord record:
                    // The object gets an entry for its own type as well, so a renamed class shows
                    // even if its members stayed the same.
                    fields[path] = record.TypeName.FullName;
                    foreach (var member in record.MemberNames)
                        Walk($"{path}.{member}", record.GetRawValue(member));
                    break;
                case SZArrayRecord<SerializationRecord> list:
                    fields[path] = list.TypeName.FullName;
                    foreach (var (i, item) in list.GetArray().Index())
                        Walk($"{path}[{i}]", item);
                    break;
                // An array of plain values becomes one entry with its items joined by commas, so a
                // single changed item is reported with the whole array.
                case ArrayRecord array:
                    var items = array.GetArray(Type.GetType(array.TypeName.FullName, throwOnError: true)!);
                    fields[path] = $"{array.TypeName.FullName} {string.Join(",", items.Cast<object?>().Select(Text))}";
                    break;
                default:
                    fields[path] = $"{stored?.GetType().Name ?? "null"} {Text(stored)}";
                    break;
            }
        }

        // The invariant culture keeps the decimal sign the same on any machine.
        static string? Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture);
    }

    /// <summary>Each entry by its section (its type) and key.</summary>
    private static Dictionary<string, string> Entries(string json) =>
        JsonNode
            .Parse(json)!
            .AsObject()
            .SelectMany(section =>
                section.Value!.AsObject().Select(entry => ($"{section.Key}/{entry.Key}", entry.Value!.ToJsonString()))
            )
            .ToDictionary();
}
