namespace Velkball.Gameplay;

/// <summary>Portraits, cached by roster slot. Clear the caches whenever the teams on show change.</summary>
public sealed class PlayerPortraitManager : Component
{
    public const int PortraitsPerSkinTone = 333;

    private const string portraitsPath = "Player Portraits/";

    /// <summary>The roster editor shows entry 1 for a portrait that does not exist.</summary>
    public Sprite[] playerPortraits = [];

    private readonly Sprite?[] userTeamPortraits = new Sprite?[TeamAssetManager.NUMBER_OF_PLAYERS_ON_ROSTER];
    private readonly Sprite?[] compTeamPortraits = new Sprite?[TeamAssetManager.NUMBER_OF_PLAYERS_ON_ROSTER];

    private static PlayerPortraitManager? first;

    public static PlayerPortraitManager self => first.Alive()!;

    public static string PathOf(int skinValue, int portraitID) =>
        $"{portraitsPath}Skin Tone {skinValue + 1}/{portraitID}";

    public Sprite? LoadPlayerPortrait(int skinValue, int portraitID)
    {
        // There are too many to keep: leafing through the league would fill the memory.
        var portrait = ResourceStore.Load<Sprite>(PathOf(skinValue, portraitID));
        ResourceStore.Release(portrait);
        return portrait;
    }

    public Sprite? GetPlayerPortrait(int skinValue, int portraitID, int indexOnTeam, bool onUserTeam) =>
        (onUserTeam ? userTeamPortraits : compTeamPortraits)[indexOnTeam] ??= LoadPlayerPortrait(skinValue, portraitID);

    public Sprite? GetPlayerPortrait(TeamAttributes teamAttributes, int playerIndex, bool onUserTeam) =>
        GetPlayerPortrait(
            teamAttributes.skinColor[playerIndex],
            teamAttributes.portraitID[playerIndex],
            playerIndex,
            onUserTeam
        );

    public void ClearTeamPlayerPortraits()
    {
        Array.Clear(userTeamPortraits);
        Array.Clear(compTeamPortraits);
    }

    protected override void OnCreate() => this.KeepIfFirst(ref first);
}
