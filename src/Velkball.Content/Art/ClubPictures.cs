/*
 * Paints the textures of one club. Graphic picks a picture by type: the end zone is drawn here,
 * while the midfield and the logos are left to CrestArt. Cheerleader paints a sheet for the
 * outfit. Both kinds paint from back to front in the club's inks, so the order of the calls
 * decides what stays visible.
 */
using SkiaSharp;

namespace Velkball.Content;

/// <summary>A club's logos, and the pictures that dress its stadium.</summary>
internal static class ClubPictures
{
    private const int MidfieldSize = 512;
    private const int EndZoneWidth = 1488;
    private const int EndZoneHeight = 272;
    private const int CheerleaderSize = 1024;

    /// <summary>
    /// The given size counts only for the last case, which also takes in any type not listed.
    /// </summary>
    public static Texture Graphic(Club club, TeamGraphicType type, int largeLogoSize) =>
        type switch
        {
            TeamGraphicType.ENDZONE => Texture.Paint(EndZoneWidth, EndZoneHeight, canvas => DrawEndZone(canvas, club)),
            TeamGraphicType.MIDFIELD => CrestArt.Paint(club, MidfieldSize, art => art.DrawBadge()),
            TeamGraphicType.SMALL_LOGO => CrestArt.Paint(club, TeamFiles.SmallLogoSize, art => art.DrawBadge()),
            _ => CrestArt.Paint(club, largeLogoSize, art => art.DrawLogo()),
        };

    /// <summary>The top in the upper half, and the skirt in the lower. The bottom edge colours the pom-poms.</summary>
    public static Texture Cheerleader(Club club) =>
        Texture.Paint(
            CheerleaderSize,
            CheerleaderSize,
            canvas =>
            {
                const int Pleats = 16;
                // Sets 64 units across the sheet, 16 pixels to a unit.
                canvas.Scale(CheerleaderSize / 64f);
                canvas.Clear(club[Ink.Primary]);
                var chevrons = Shapes.Outline("M0 10L16 18L32 10L48 18L64 10");
                canvas.Stroke(chevrons, club[Ink.Light], 8);
                // The light band is 8 wide and this one 4, which leaves 2 units of light on either
                // side.
                canvas.Stroke(chevrons, club[Ink.Accent], 4);
                // Pleats stand 4 units apart, from x 2 to 2 + 15 * 4 = 62.
                for (var pleat = 0; pleat < Pleats; pleat++)
                    canvas.Fill(Shapes.Symmetric("M0 40L1.2 64H0Z").Moved(2 + pleat * 4, 0), club[Ink.Light]);
                canvas.Fill(0, 29, 64, 36, club[Ink.Light]);
                canvas.Fill(0, 59, 64, 64, club[Ink.Accent]);
            }
        );

    private static void DrawEndZone(SKCanvas canvas, Club club)
    {
        const float MotifOffset = 612;
        const float StripePitch = 96;
        const float WidestName = 960;
        const float MostStretch = 1.45f;
        var art = new CrestArt(canvas, club);
        canvas.Clear(club[Ink.Primary]);
        // Stripes lean right by the full height, 272, so the first starts that far left to reach
        // the top left corner.
        for (float x = -EndZoneHeight; x < EndZoneWidth; x += StripePitch)
            canvas.Fill(Shapes.Outline("M0 272L272 0H320L48 272Z").Moved(x, 0), club[Ink.Dark].WithAlpha(0.14f));

        canvas.Translate(EndZoneWidth / 2f, EndZoneHeight / 2f);
        var name = art.Wordmark(club.Nickname, height: 160, WidestName, mayArch: false);
        // Widens a short name without passing the limit: a width of 500 grows by 1.45 to 725, and
        // 800 by 1.2 to 960.
        name = name.Scaled(Math.Min(MostStretch, WidestName / name.TightBounds.Width), 1);
        // The widest margin goes first. The dark one then covers 9 of its 15 units and leaves a 6
        // unit accent edge.
        canvas.FillGrown(name, club[Ink.Accent], 15);
        canvas.FillGrown(name, club[Ink.Dark], 9);
        canvas.Fill(name, club[Ink.Light]);
        canvas.At(-MotifOffset, 0, 1.8f, art.DrawMotif);
        // The negative scale mirrors this copy, so that both motifs face the name.
        canvas.At(MotifOffset, 0, -1.8f, art.DrawMotif);
    }
}
