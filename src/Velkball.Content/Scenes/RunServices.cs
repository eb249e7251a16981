namespace Velkball.Content;

/// <summary>The services that last the whole run. The splash holds them; a run that skips it builds them itself.</summary>
public static class RunServices
{
    public static void Build()
    {
        InputServices.Build();
        MatchScene.BuildServices();
        LeagueContent.BuildServices();
        SoundScenery.BuildMusicPlayer();
        new Entity("Screenshots").Add<Screenshot>().Entity.KeepAcrossScenes();
    }
}
