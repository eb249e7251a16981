namespace Velkball.Content;

/// <summary>Makes everything that is authored known to the engine. Nothing is generated until it is asked for.</summary>
public static class GameContent
{
    private static bool mounted;

    public static void Mount()
    {
        if (mounted)
            return;

        mounted = true;
        SoundBank.Mount();
        MatchScene.Mount();
        SceneWipes.Mount();
        Scenes.Register(LoadingScenery.SceneName, LoadingScenery.Build);
        Stadiums.Mount();
        OpeningScene.Mount();
        FolderTakenScene.Mount();
        TitleScene.Mount();
        UniformEditorScene.Mount();
        LeagueContent.Mount();
    }
}
