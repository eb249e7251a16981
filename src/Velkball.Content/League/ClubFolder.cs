/*
 * Pairs each name in a club's folder with a function that makes its text or picture. The
 * constructor only fills the two dictionaries, and the writing and painting wait until a function
 * is called. LeagueContent mounts the entries under the club's team index and looks the logos up
 * again by name to wrap them in sprites.
 */
namespace Velkball.Content;

/// <summary>Everything in a club's folder, by name, and how each thing is made. Built-in and sample clubs share it.</summary>
internal sealed class ClubFolder
{
    public ClubFolder(Club club, int largeLogoSize)
    {
        Texts[TeamFiles.Name] = () => $"{club.City}\n{club.Nickname}\n{club.Abbreviation}\n";
        Texts[TeamFiles.Colors] = () =>
            ColorLines("Background", club[Ink.Primary]) + ColorLines("Alternate", club[Ink.Accent]);
        // The current and the original roster share one function, and each call runs a new
        // generator for the club.
        Texts[TeamFiles.Roster(TeamRosterType.ROSTER)] = Texts[TeamFiles.Roster(TeamRosterType.ROSTER_ORIG)] = () =>
            new RosterGenerator(club).Write();

        foreach (var type in Enum.GetValues<TeamGraphicType>())
            Pictures[TeamFiles.Graphic(type)] = () => ClubPictures.Graphic(club, type, largeLogoSize);
        Pictures[TeamFiles.Crowd] = () => CrowdArt.Paint(club[Ink.Primary], club[Ink.Accent]);
        Pictures[TeamFiles.Cheerleader] = () => ClubPictures.Cheerleader(club);

        foreach (var design in UniformDesign.BothOf(club))
        {
            var art = new UniformArt(design);
            Texts[TeamFiles.Uniforms + design.Name] = () => UniformText.Write(design.Name, design.Config);
            Pictures[Piece(UniformPiece.Jerseys, design.Name)] = art.Jersey;
            Pictures[Piece(UniformPiece.Pants, design.Name)] = art.Pants;
            // HelmetName does not depend on the design, so the second design replaces the first
            // one's entry and the club has one helmet. Assigning by index allows this, where Add
            // would throw.
            Pictures[Piece(UniformPiece.Helmets, UniformDesign.HelmetName)] = art.Helmet;
        }
    }

    public Dictionary<string, Func<string>> Texts { get; } = [];

    public Dictionary<string, Func<Texture>> Pictures { get; } = [];

    private static string Piece(UniformPiece kind, string name) => $"{TeamFiles.Uniforms}{kind}/{name}";

    /// <summary>
    /// One caption line, then one number to a line: 0xD4480F has the channels 212, 72 and 15.
    /// </summary>
    private static string ColorLines(string caption, Color32 color) =>
        $"{caption} colour: red, green, blue\n{color.R}\n{color.G}\n{color.B}\n";
}
