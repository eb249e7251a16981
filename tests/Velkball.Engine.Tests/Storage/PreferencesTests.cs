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
        Preferences.SetInt("late", 1);

        World.Reset();

        Assert.Equal(
            (3, 0.1f, "a \"b\"\n"),
            (Preferences.GetInt("whole"), Preferences.GetFloat("real"), Preferences.GetString("text"))
        );
        Assert.Equal(-1, Preferences.GetInt("real", -1));
        Assert.False(Preferences.HasKey("late"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"integers":{"a":"x"},"reals":{},"texts":{}}""")]
    [InlineData("""{"integers":{"a":1}}""")]
    public void ADamagedFileIsSetAsideAndDefaultsAreUsed(string contents)
    {
        File.WriteAllText(Preferences.FilePath, contents);

        Assert.Equal(5, Preferences.GetInt("a", 5));
        Assert.Single(TakeErrors());
        Assert.Equal(contents, File.ReadAllText(Preferences.FilePath + ".damaged"));
    }
}
