namespace Velkball.Content;

/// <summary>The clubs, the draft classes, the portraits and the uniforms, and the services that hand them out.</summary>
public static class LeagueContent
{
    /// <summary>
    /// A logo is painted in the frame in which its card first shows it. At this size that fits into the frame, and it
    /// is still larger than the card draws it on a 1080p screen.
    /// </summary>
    private const int LargeLogoSize = 512;

    public static void Mount()
    {
        foreach (var (teamIndex, club) in Clubs.All.Index())
            MountClub(teamIndex, new ClubFolder(club, LargeLogoSize));
        foreach (var number in Enumerable.Range(1, TeamResourcesManager.NUMBER_OF_DRAFT_CLASSES))
            ResourceStore.Mount(TeamFiles.DraftClass(number), () => DraftClassGenerator.Write(number));
        PortraitArt.Mount();
        SharedPieces.Mount();
        GlyphMasks.Mount();
    }

    /// <summary>Each service here reads the ones before it as it wakes.</summary>
    public static void BuildServices()
    {
        SampleMod.InstallOnFirstRun();
        BuildAssetManager();
        new Entity("Player Portraits").Add(
            new PlayerPortraitManager
            {
                playerPortraits =
                [
                    PortraitArt.Silhouette(Color.Hex(0x1C2A4A)),
                    PortraitArt.Silhouette(Color.Hex(0x566482)),
                ],
            }
        );
        new Entity("Depth Chart").Add<DepthChart>();
        new Entity("Plays").Add<Plays>();
        new Entity("Saved Games").Add<SavedGameManager>();
    }

    private static void BuildAssetManager()
    {
        var modEntity = new Entity("Mod Manager");
        var modTeams = modEntity.Add<TeamModManager>();
        var modManager = modEntity.Add(new ModManager { teamManager = modTeams });

        var entity = new Entity("Asset Manager");
        entity.Add(
            new AssetManager
            {
                modManager = modManager,
                teamAssetManager = entity.Add(
                    new TeamAssetManager { resources = entity.Add<TeamResourcesManager>(), mods = modTeams }
                ),
                uniformAssetManager = entity.Add(
                    new UniformAssetManager { uniformWriter = entity.Add<UniformWriter>() }
                ),
            }
        );
    }

    private static void MountClub(int teamIndex, ClubFolder folder)
    {
        foreach (var (name, write) in folder.Texts)
            ResourceStore.Mount(TeamResourcesManager.PathOf(teamIndex, name), write);
        foreach (var (name, paint) in folder.Pictures)
            ResourceStore.Mount(TeamResourcesManager.PathOf(teamIndex, name), paint);
        foreach (var logo in new[] { TeamGraphicType.SMALL_LOGO, TeamGraphicType.LARGE_LOGO })
        {
            var name = TeamFiles.Graphic(logo);
            ResourceStore.Mount(
                TeamResourcesManager.PathOf(teamIndex, name),
                () => new Sprite(folder.Pictures[name]())
            );
        }
    }
}
