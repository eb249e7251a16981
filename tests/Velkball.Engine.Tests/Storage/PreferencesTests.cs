/*
 * Checks Preferences against its real file: what a flush carries to disk, what a damaged file
 * still yields, and how the damaged contents are kept beside it. World.Reset makes a test see the
 * disk again, because values held in memory go with it and the next getter reads the file. A test
 * that provokes an error has to collect it with TakeErrors, or the base class fails it on
 * disposal.
 */
namespace Velkball.Engine.Tests;

public sealed class PreferencesTests : WorldTest
{
    [Fact]
    public void OnlyWhatWasFlushedSurvivesAndKeepsItsType()
    {
        Preferences.SetInt("whole", 3);
        Preferences.SetFloat("real", 0.1f);
        Preferences.SetString("text", "a \"b\"\n");
        Preferences.Flush();
        // Set after the flush, so it exists only in memory and must be gone after the reset.
        Preferences.SetInt("late", 1);

        World.Reset();

        Assert.Equal(
            (3, 0.1f, "a \"b\"\n"),
            (Preferences.GetInt("whole"), Preferences.GetFloat("real"), Preferences.GetString("text"))
        );
        // The key was stored as a real, so asking for an integer yields the caller's default of -1
        // and not 0.1 cut down to 0.
        Assert.Equal(-1, Preferences.GetInt("real", -1));
        Assert.False(Preferences.HasKey("late"));
    }

    [Theory]
    [InlineData("", 5, 7)]
    [InlineData("[1]", 5, 7)]
    [InlineData("""{"integers":{"a":1,"b":2}}""", 1, 2)]
    [InlineData("""{"integers":{"a":"x","b":2},"reals":{},"texts":{}}""", 5, 2)]
    [InlineData("""{"integers":{"a":1.5,"b":2},"reals":{},"texts":{}}""", 5, 2)]
    [InlineData("""{"integers":{"a":4294967296,"b":2},"reals":{},"texts":{}}""", 5, 2)]
    [InlineData("""{"integers":{"b":2},"reals":{"a":"NaN"},"texts":{}}""", 5, 2)]
    [InlineData("""{"integers":{"a":1,"b":2},"reals":{},"texts":{"a":"again"}}""", 1, 2)]
    public void DamagedEntriesAreReportedAndTheRestIsKept(string contents, int a, int b)
    {
        File.WriteAllText(Preferences.FilePath, contents);

        Assert.Equal(a, Preferences.GetInt("a", 5));
        Assert.Equal(b, Preferences.GetInt("b", 7));
        // Both getters together log one error, since the damage is reported for the file and not
        // for each key asked for.
        Assert.Single(TakeErrors());
        Assert.Equal(contents, File.ReadAllText(Preferences.FilePath + ".damaged"));
        Assert.Equal(0f, Preferences.GetFloat("a"));
    }

    /// <summary>
    /// Each damaged file is kept under a name of its own, so that none kept before is lost, and nothing is written
    /// through a link that stands at one of those names.
    /// </summary>
    [Fact]
    public void EveryCopyKeptAsideIsKeptAndNoneIsWrittenThroughALink()
    {
        var outside = Path.GetTempFileName();
        File.WriteAllText(outside, "theirs");
        // The link occupies the first name, so the three copies have to land at .damaged.2,
        // .damaged.3 and .damaged.4, in the order of the files.
        File.CreateSymbolicLink(Preferences.FilePath + ".damaged", outside);
        string[] damaged =
        [
            """{"integers":{"a":"x","b":2},"reals":{},"texts":{}}""",
            "not a preference file",
            """{"integers":{"b":3}}""",
        ];

        foreach (var contents in damaged)
        {
            File.WriteAllText(Preferences.FilePath, contents);
            World.Reset();
            Preferences.GetInt("b");
        }

        Assert.Equal("theirs", File.ReadAllText(outside));
        string[] kept =
        [
            .. new[] { 2, 3, 4 }.Select(number => File.ReadAllText($"{Preferences.FilePath}.damaged.{number}")),
        ];
        Assert.Equal(damaged, kept);
        Assert.Equal(3, Preferences.GetInt("b"));
        File.Delete(outside);
        Assert.Equal(3, TakeErrors().Length);
    }

    [Fact]
    public void AFolderInThePlaceOfTheFileIsReported()
    {
        Directory.CreateDirectory(Preferences.FilePath);

        Assert.Equal(5, Preferences.GetInt("a", 5));
        Assert.Single(TakeErrors());
    }
}
