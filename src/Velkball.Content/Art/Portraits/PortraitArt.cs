using SkiaSharp;
using static Velkball.Content.Shapes;

namespace Velkball.Content;

/// <summary>Draws a head and shoulders on a clear ground. The origin lies between the eyes.</summary>
internal sealed partial class PortraitArt(SKCanvas canvas, Face face)
{
    /// <summary>
    /// Side of the square picture in drawing units; with three pixels to a unit it is 384 pixels.
    /// </summary>
    private const int Size = 128;

    /// <summary>Pixels to a unit of the drawing: enough for the largest card to be crisp.</summary>
    private const int Fineness = 3;
    private const float EyeLevel = 56;
    private const float MouthY = 21;

    private static readonly Color Shirt = Color.Hex(0x566482);
    private static readonly Color Pale = Color.Hex(0xF4F1EA);
    private static readonly Color Pupil = Color.Hex(0x17110E);

    /// <summary>
    /// Widest from y = -8 to 4, then narrowing through the jaw at 22 to the chin. The skin, its
    /// shading and the beards are cut from this one path, so they keep to the same edge.
    /// </summary>
    private readonly SKPath head = Symmetric(
        $"M0-37C18-37 {face.Cheek} -27 {face.Cheek} -8V4L{face.Jaw} 22Q{face.Jaw - 6} {face.Chin - 2} 7 {face.Chin}H0Z"
    );

    /// <summary>
    /// The tint takes least from red, so the shade stays warm instead of turning grey.
    /// </summary>
    private Color Shadow => face.Skin * new Color(0.78f, 0.7f, 0.68f);

    private Color Crease => face.Skin * new Color(0.52f, 0.4f, 0.38f);

    public static void Mount()
    {
        foreach (var tone in Enumerable.Range(0, UniformManager.skinTones.Count))
        {
            // Tone and number are fresh variables in each turn of the loops, so every lambda keeps
            // its own pair. They also seed the Face, which gives a portrait the same features
            // whenever it is painted.
            foreach (var number in Enumerable.Range(0, PlayerPortraitManager.PortraitsPerSkinTone))
                ResourceStore.Mount(
                    PlayerPortraitManager.PathOf(tone, number),
                    () => Paint(new Face(tone, number), art => art.Draw())
                );
        }
    }

    /// <summary>A faceless figure, for a player whose portrait does not exist.</summary>
    public static Sprite Silhouette(Color color) => Paint(new Face(0, 0), art => art.DrawSilhouette(color));

    /// <summary>
    /// Puts the origin at pixel (192, 168), half way across and 56 units down, so the part methods
    /// can work in units around the eyes.
    /// </summary>
    private static Sprite Paint(Face face, Action<PortraitArt> draw) =>
        new(
            Texture.Paint(
                Size * Fineness,
                Size * Fineness,
                canvas => canvas.At(Size * Fineness / 2f, EyeLevel * Fineness, Fineness, () => draw(new(canvas, face)))
            )
        );

    private void DrawSilhouette(Color color)
    {
        DrawShoulders();
        DrawHead();
        // SrcIn keeps the coverage already on the canvas and replaces its colour, so clear pixels
        // stay clear. It has to follow the shapes, and makes the colours they were drawn in
        // irrelevant.
        canvas.DrawColor(color, SKBlendMode.SrcIn);
    }

    private void Draw()
    {
        // A rim of light from the upper left keeps dark hair apart from a dark panel.
        using var rim = SKImageFilter.CreateDropShadow(-1, -2f / Fineness, 0, 0, Pale.WithAlpha(0.6f));
        using var rimmed = new SKPaint { ImageFilter = rim };
        // Gathers the parts in one layer, so that the rim follows the outline of the whole figure
        // and not of each shape. Restore is what puts the layer on the canvas.
        canvas.SaveLayer(rimmed);
        DrawHairBehind();
        DrawShoulders();
        DrawHead();
        DrawBeard();
        DrawEyes();
        DrawNose();
        DrawMouth();
        DrawHair();
        canvas.Restore();
    }

    private void DrawShoulders()
    {
        // Neck, shirt and collar are all measured from the jaw, so a broad face gets a broad neck.
        var neck = face.Jaw - 1;
        canvas.Fill(Symmetric($"M0 10H{neck}V36L{neck + 10} 46V72H0Z"), Shadow);
        canvas.Fill(Symmetric($"M0 61L{neck + 4} 40L52 47Q64 51 64 64V72H0Z"), Shirt);
        canvas.Fill(Symmetric($"M0 59L{neck + 2} 39L{neck + 8} 41L0 67Z"), Pale);
    }

    private void DrawHead()
    {
        canvas.Fill(Oval(face.Cheek + 1, 4, 4.5f, 8).Mirrored(), Shadow);
        canvas.Fill(head, face.Skin);
        // Taking away a copy moved up and to the left leaves a crescent along the right and lower
        // edge, opposite the light.
        canvas.Fill(head.Without(head.Moved(-6, -2)), Shadow.WithAlpha(0.6f));
        canvas.Fill(Oval(-6, -19, 13, 6), Pale.WithAlpha(0.07f));
    }

    private void DrawEyes()
    {
        var x = face.EyeSpacing;
        var eye = Outline("M-5.5 0.5Q0-4.4 5.5 0Q0 3.8-5.5 0.5Z");
        canvas.Fill(Oval(x, -1.5f, 8, 4.6f).Mirrored(), Shadow.WithAlpha(0.55f));
        var eyes = eye.Moved(x, 0).Mirrored();
        canvas.Fill(eyes, Pale);
        // The pupil reaches from -2.8 to 2.2, slightly past the lids at about -2.1 and 2, so it is
        // clipped to the eye.
        canvas.Inside(eyes, () => canvas.Fill(Disc(x, -0.3f, 2.5f).Mirrored(), Pupil));
        canvas.Fill(Line(1.2f, "M-5.5 0.3Q0-4.4 5.8 0").Moved(x, 0).Mirrored(), Pupil);

        // The inner end lies at x = -7. As y grows downwards, a larger slope lowers that end and
        // makes the look sterner.
        var brow = Outline(
            $"M-7 {face.BrowSlope}L3-1L8 2L3 {face.BrowWeight - 1}L-7 {face.BrowSlope + face.BrowWeight}Z"
        );
        canvas.Fill(brow.Moved(x, -9).Mirrored(), face.HairColor.Shaded(0.75f));
        if (face.HasEyeBlack)
            canvas.Fill(Line(3.4f, "M-3 7L5 6.5").Moved(x, 0).Mirrored(), Pupil);
    }

    private void DrawNose()
    {
        // Left unmirrored, so the shade falls on the side away from the light.
        canvas.Fill(Outline($"M2-2L{face.Nose} 11L0 13L2.5 9Z"), Shadow);
        canvas.Stroke(Outline($"M{-face.Nose} 11Q-3 12 0 13.5Q3 12 {face.Nose} 11"), Crease, 1.5f);
    }

    private void DrawMouth()
    {
        const float BroadSmile = 3.4f;
        var (width, smile) = (face.Mouth, face.Smile);
        canvas.Fill(
            Oval(0, MouthY + 1.6f + smile * 0.3f, width * 0.8f, 3.2f),
            face.Skin * new Color(0.9f, 0.68f, 0.68f)
        );
        // Smiles run from -1 to 5. Above 3.4 the mouth opens into a grin of fixed depth, 4 units
        // in the middle; otherwise one line bends by half the value, and a negative one bends
        // upwards into a frown.
        if (smile > BroadSmile)
        {
            var grin = Outline($"M{-width} -1Q0 1 {width} -1Q0 9 {-width} -1Z").Moved(0, MouthY);
            // The larger dark shape goes first, so that an edge of it remains around the pale one.
            canvas.FillGrown(grin, Crease, 0.7f);
            canvas.Fill(grin, Pale);
        }
        else
            canvas.Stroke(Outline($"M{-width} 0Q0 {smile} {width} 0").Moved(0, MouthY), Crease.Shaded(0.7f), 1.5f);
    }
}
