/*
 * Lists the web links offered by the menus and turns them into grids of buttons. OfTheMaker and
 * OnModding pair each link with its caption and the title script's method that opens it. Buttons
 * then drops the links that have no address and places the rest after one fixed button. Addresses
 * is shared by the whole program and is read as a grid is built, so it must be filled before the
 * menus are.
 */
using static Velkball.Content.Kit;

namespace Velkball.Content;

/// <summary>The web pages that the menus can open.</summary>
public static class WebLinks
{
    private const int ButtonsPerRow = 4;
    /// <summary>
    /// Four buttons have three gaps between them, which come off the width before it is divided.
    /// With a width of 400 and a unit of 8, a button would get (400 - 24) / 4 = 94.
    /// </summary>
    private const float ButtonWidth = (MainMenu.Width - (ButtonsPerRow - 1) * Theme.Unit) / ButtonsPerRow;

    /// <summary>A setting of the build. A link without an address here has no button.</summary>
    public static Dictionary<WebLink, string> Addresses { get; } = [];

    internal static LinkButton[] OfTheMaker(TitleScreenScript title) =>
        [
            new(WebLink.Manual, "MANUAL", title.LinkToManual),
            new(WebLink.MoreGames, "MORE GAMES", title.PlayMoreGames),
            new(WebLink.Maker, "WEB SITE", title.LinkToVelkGames),
            new(WebLink.CrowdFunding, "BACK US", title.LinkToKS),
            new(WebLink.Facebook, "FACEBOOK", title.LinkToFacebook),
            new(WebLink.Twitter, "TWITTER", title.LinkToTwitter),
            new(WebLink.GooglePlus, "GOOGLE+", title.LinkToGooglePlus),
            new(WebLink.YouTube, "VIDEOS", title.LinkToYouTube),
            new(WebLink.AppStore, "APP STORE", title.LinkToAppStore),
            new(WebLink.Android, "GOOGLE PLAY", title.LinkToAndroid),
        ];

    /// <summary>
    /// The order here is the order on screen, and links left out leave no hole. DONE takes the
    /// first cell, so three links fill the first row and a fourth starts the next.
    /// </summary>
    internal static LinkButton[] OnModding(TitleScreenScript title) =>
        [
            new(WebLink.Forums, "FORUM", title.LinkToForums),
            new(WebLink.CreateTeam, "NEW CLUBS", title.LinkToCreateTeamIns),
            new(WebLink.RosterMods, "ROSTERS", title.LinkToRosterModIns),
            new(WebLink.TeamLogoMods, "LOGOS", title.LinkToTeamLogoModIns),
            new(WebLink.UniformMods, "UNIFORMS", title.LinkToUniformModIns),
            new(WebLink.StadiumMods, "STADIUMS", title.LinkToStadiumModIns),
            new(WebLink.AudioMods, "AUDIO", title.LinkToAudioModIns),
            new(WebLink.HotRouteMods, "HOT ROUTES", title.LinkToHotRouteModIns),
        ];

    /// <summary>One button that is always there, followed by those of the links that have an address.</summary>
    internal static GridLayout Buttons(LinkButton[] links, Button first) =>
        Grid(ButtonsPerRow, ButtonWidth, 36, first)
            .With(
                links
                    .Where(link => Addresses.GetValueOrDefault(link.Link, "") != "")
                    .Select(link => SmallButton(link.Text, link.Open))
            );

    /// <summary>
    /// Open does not receive the address: the table decides whether the button appears, and the
    /// title's method does the opening.
    /// </summary>
    internal readonly record struct LinkButton(WebLink Link, string Text, Action Open);
}
