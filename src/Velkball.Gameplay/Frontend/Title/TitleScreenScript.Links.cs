/*
 * Opens the web pages behind the title's link buttons. Each public method passes its own WebLink
 * to Open, which looks up the address in links and hands it to Shell.OpenLink. The dictionary
 * starts empty, so it has to be filled from elsewhere before the addresses can be found.
 */
namespace Velkball.Gameplay;

public sealed partial class TitleScreenScript
{
    /// <summary>The addresses that this build knows.</summary>
    public IReadOnlyDictionary<WebLink, string> links = new Dictionary<WebLink, string>();

    public void PlayMoreGames() => Open(WebLink.MoreGames);

    public void LinkToVelkGames() => Open(WebLink.Maker);

    public void LinkToFacebook() => Open(WebLink.Facebook);

    public void LinkToTwitter() => Open(WebLink.Twitter);

    public void LinkToGooglePlus() => Open(WebLink.GooglePlus);

    public void LinkToYouTube() => Open(WebLink.YouTube);

    public void LinkToKS() => Open(WebLink.CrowdFunding);

    public void LinkToAppStore() => Open(WebLink.AppStore);

    public void LinkToAndroid() => Open(WebLink.Android);

    public void LinkToManual() => Open(WebLink.Manual);

    public void LinkToForums() => Open(WebLink.Forums);

    public void LinkToHotRouteModIns() => Open(WebLink.HotRouteMods);

    public void LinkToAudioModIns() => Open(WebLink.AudioMods);

    public void LinkToTeamLogoModIns() => Open(WebLink.TeamLogoMods);

    public void LinkToUniformModIns() => Open(WebLink.UniformMods);

    public void LinkToRosterModIns() => Open(WebLink.RosterMods);

    public void LinkToStadiumModIns() => Open(WebLink.StadiumMods);

    public void LinkToCreateTeamIns() => Open(WebLink.CreateTeam);

    /// <summary>
    /// A link that has no entry in the dictionary does not throw here: the fallback is passed on,
    /// and Shell.OpenLink is called either way.
    /// </summary>
    private void Open(WebLink link) => Shell.OpenLink(links.GetValueOrDefault(link, ""));
}
