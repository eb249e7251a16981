/*
 * Draws a club's motif, badge or logo in units around the origin, which Paint scales to the size
 * of a texture. DrawBadge and DrawLogo both choose an emblem outline and pass it to DrawCrest,
 * which stacks light borders, emblem, motif and plaques. DrawLogo then writes the nickname and
 * city over the plaques that it had made from the same paths. DrawMotif skips the emblem and draws
 * the figure with its borders alone.
 */
using SkiaSharp;
using static Velkball.Content.Shapes;

namespace Velkball.Content;

/// <summary>Draws a club's marks. They carry a dark border inside a light one, so that they stand on any colour.</summary>
internal sealed class CrestArt(SKCanvas canvas, Club club)
{
    /// <summary>The width and height within which a badge or a logo is drawn, around the origin.</summary>
    public const float Extent = 132;

    /// <summary>
    /// Both borders are measured from the edge of the shape, so 5.4 - 3.4 = 2 units of light remain
    /// outside the dark.
    /// </summary>
    private const float DarkBorder = 3.4f;
    private const float LightBorder = 5.4f;

    private Motif Motif => club.Crest.Motif;

    /// <summary>
    /// Moves the origin to the middle and fits 132 units into the size: at 512 pixels a unit is
    /// about 3.9.
    /// </summary>
    public static Texture Paint(Club club, int size, Action<CrestArt> draw) =>
        Texture.Paint(
            size,
            size,
            canvas => canvas.At(size / 2f, size / 2f, size / Extent, () => draw(new(canvas, club)))
        );

    /// <summary>The motif alone, as on a helmet.</summary>
    public void DrawMotif()
    {
        Motif.DrawSilhouette(canvas, club[Ink.Light], LightBorder);
        DrawOutlinedMotif(DarkBorder);
    }

    /// <summary>The motif on its emblem, with no lettering, so that it still reads when it is tiny.</summary>
    public void DrawBadge() => DrawCrest(EmblemOutline(), motifY: 0, motifScale: 0.94f, []);

    public void DrawLogo()
    {
        const float NameY = 35;
        // Centred at y 35 and up to 18 high, the name lies between about 26 and 44. The city, 17
        // lower, is centred at 52.
        var name = Wordmark(club.Nickname, height: 18, widest: 116).Moved(0, NameY);
        var city = Text(club.City.ToUpperInvariant(), Fonts.BodyBold)
            .Fitted(height: 5.4f, widest: 56)
            .Moved(0, NameY + 17);
        DrawCrest(
            EmblemOutline().Scaled(0.96f, 0.96f).Moved(0, -3),
            motifY: -17,
            motifScale: 0.77f,
            [Plaque(name), Plaque(city)]
        );

        // A copy 1.5 lower serves as a drop shadow. A bright accent takes the shade ink for it, a
        // dark one the primary.
        canvas.Fill(name.Moved(0, 1.5f), club[Ink.Accent].Luminance > 0.25f ? club[Ink.Shade] : club[Ink.Primary]);
        canvas.Fill(name, club[Ink.Light]);
        // The city sits on a dark plaque, so the accent is used only if its luminance is above
        // 0.25.
        canvas.Fill(city, club[Ink.Accent].Luminance > 0.25f ? club[Ink.Accent] : club[Ink.Primary]);
    }

    /// <summary>A word in the club's lettering, centred on the origin.</summary>
    public SKPath Wordmark(string word, float height, float widest, bool mayArch = true)
    {
        var text = JerseyFonts.Text(word.ToUpperInvariant(), club.Crest.Font);
        // Leaning comes before fitting, so the slant counts towards the widest size. Bending comes
        // after it. An arched club falls through to plain lettering when arching is not allowed.
        return club.Crest.Lettering switch
        {
            Lettering.Arched when mayArch => text.Fitted(height, widest).Bent(0.0017f).Moved(0, -1),
            Lettering.Slanted => text.Leaning(0.16f).Fitted(height, widest),
            _ => text.Fitted(height, widest),
        };
    }

    private void DrawCrest(SKPath emblem, float motifY, float motifScale, SKPath[] plaques)
    {
        // The light edges of all the parts go down before anything dark. Drawn part by part, the
        // light edge of one would cut across its neighbour.
        foreach (var shape in plaques.Prepend(emblem))
            canvas.Stroke(shape, club[Ink.Light], LightBorder * 2);
        // The canvas scale shrinks the border too, so it is divided first: 5.4 / 0.77 is about 7,
        // which scales back to 5.4.
        canvas.At(0, motifY, motifScale, () => Motif.DrawSilhouette(canvas, club[Ink.Light], LightBorder / motifScale));

        DrawEmblem(emblem);
        canvas.At(0, motifY, motifScale, () => DrawOutlinedMotif(DarkBorder / motifScale));
        foreach (var plaque in plaques)
            canvas.FillGrown(plaque, club[Ink.Dark], DarkBorder);
    }

    private void DrawOutlinedMotif(float border)
    {
        Motif.DrawSilhouette(canvas, club[Ink.Dark], border);
        Motif.Draw(canvas, club);
    }

    private void DrawEmblem(SKPath emblem)
    {
        const float RimInset = 0.965f;
        var rim = emblem.Scaled(RimInset, RimInset);
        canvas.Stroke(emblem, club[Ink.Dark], DarkBorder * 2);
        canvas.Fill(rim, club[Ink.Primary]);
        // The shadow starts at x 0. It falls on the middle of the emblem because outlines are only
        // ever moved up or down.
        canvas.FillRightHalf(rim, Color.Lerp(club[Ink.Primary], club[Ink.Dark], 0.2f));
        // The accent line of 3 runs along the middle of this 6, leaving 1.5 units of dark on
        // either side.
        canvas.Stroke(rim, club[Ink.Dark], 6);
        canvas.Stroke(rim, club[Ink.Accent], 3);
    }

    /// <summary>The plate behind a word, which follows its arch or its lean.</summary>
    private SKPath Plaque(SKPath word)
    {
        var box = word.TightBounds;
        // The name is fitted to a height of 18 and the city to 5.4, so 10 tells them apart.
        var isName = box.Height > 10;
        // A unit square, stretched to the box of the word below.
        var plate = Outline("M0 0H1V1H0Z");
        // The arched plate bends by the same 0.0017 as the name. A lean depends on y, so the
        // slanted plate is brought to the origin, leaned and put back.
        return club.Crest.Lettering switch
        {
            Lettering.Arched when isName => plate
                .Filling(SKRect.Create(box.Left, box.Top, box.Width, 19))
                .Bent(0.0017f),
            Lettering.Slanted => plate.Filling(box).Moved(0, -box.MidY).Leaning(0.16f).Moved(0, box.MidY + 0.5f),
            _ => plate.Filling(box).Moved(0, 0.5f),
        };
    }

    /// <summary>
    /// Outlines other than the disc give only the right half, starting and ending on x 0.
    /// </summary>
    private SKPath EmblemOutline() =>
        club.Crest.Emblem switch
        {
            Emblem.Shield => Symmetric("M0-56Q22-46 47-47V4C47 32 24 48 0 59Z"),
            Emblem.Roundel => Disc(0, 0, 55),
            Emblem.Diamond => Symmetric("M0-59L59 0L0 59Z"),
            Emblem.Hexagon => Symmetric("M0-58L51-29V29L0 58Z"),
            Emblem.Pennant => Symmetric("M0-42H57L36 26L0 59Z"),
            Emblem.Arch => Symmetric("M0-56C28-56 46-36 46-10V52H0Z"),
            _ => Symmetric("M0-48H38L54-32V32L38 48H0Z"),
        };
}
