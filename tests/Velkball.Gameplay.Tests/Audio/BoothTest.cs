namespace Velkball.Gameplay.Tests;

/// <summary>The Scorchers of Arizona, at home to the Torches of Atlanta, with somebody taking down the commentary.</summary>
public abstract class BoothTest : IDisposable
{
    protected BoothTest()
    {
        // With the clubs already fetched, as they are from the menus, the voices load one by one.
        new MatchOptions().Apply();
        PersistentData.LoadClubs();
        Driver.Load(SceneNames.Match);
        Heard = new Transcript();
    }

    protected GameDriver Driver { get; } = GameDriver.WithServices();

    protected Transcript Heard { get; }

    protected static CommentaryManager Commentary => AudioManager.self.commentary;
    protected static AnnouncerAudio Announcer => Commentary.announcer;
    protected static AnalystAudio Analyst => Commentary.analyst;

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Lets the voices load, and cuts their pregame talk short.</summary>
    protected void SkipPregame()
    {
        Driver.RunUntil(() => Commentary.reporter.isLoaded);
        Commentary.StopCurrentClip();
        Heard.Clear();
    }

    /// <summary>Everything that is said from this cue on, when the dice give these draws first.</summary>
    protected Transcript Say(Action cue, params float[] draws)
    {
        Heard.Clear();
        Dice.Source = new ScriptedDice(draws);
        cue();
        HearOut();
        return Heard;
    }

    protected void HearOut() => Driver.RunUntil(() => !Commentary.IsPlaying());

    protected bool WasHeard(AudioPath category) =>
        Heard.Clips.Any(clip => clip.Path.StartsWith(category.path, StringComparison.Ordinal));
}
