/*
 * Builds the two lines, the tee and the target circle as entities with one mesh and one material
 * each. Marker does the common work; Line adds the ground-line material and a first position,
 * while Hidden switches the entity off, so the tee and the circle stay unseen until other code
 * activates them.
 */
using SkiaSharp;

namespace Velkball.Content;

/// <summary>What the rules lay on the turf: the two lines, the tee and the passing circle.</summary>
internal static class TurfMarkers
{
    private const float LineWidth = 0.13f;
    private const float CircleHeight = 0.05f;
    private const int CirclePixels = 256;

    private static readonly Color Scrimmage = Color.Hex(0x3F8CFF, 0.95f);
    private static readonly Color Highlight = Color.Hex(0xFFE01F, 0.95f);
    private static readonly Color TeeOrange = Color.Hex(0xFF6A13);

    public static Entity LineOfScrimmage() => Line("Line of Scrimmage", Scrimmage);

    public static Entity FirstDownLine() => Line("First Down Line", Highlight);

    public static Entity Tee()
    {
        // Each ring is a height and two radii, from the ground up. The last ring drops from 0.08
        // back to 0.06 with no radius, which closes the top as a hollow 0.02 deep.
        LoftRing[] profile =
        [
            LoftRing.Level(0, 0.085f, 0.085f),
            LoftRing.Level(0.015f, 0.08f, 0.08f),
            LoftRing.Level(0.035f, 0.045f, 0.045f),
            LoftRing.Level(0.08f, 0.055f, 0.055f),
            LoftRing.Level(0.06f, 0, 0),
        ];
        return Hidden("Tee", new MeshBuilder().Loft(profile), Material.Lit(TeeOrange, gloss: 0.4f));
    }

    public static Entity PassingCircle()
    {
        var target = Material.Overlay(Highlight, Texture.Paint(CirclePixels, CirclePixels, PaintTarget));
        var circle = Hidden("Passing Circle", new MeshBuilder().Floor(Vector3.Zero, 1, 1), target);
        circle.Transform.Position = Vector3.UnitY * CircleHeight;
        return circle;
    }

    private static Entity Line(string name, Color color)
    {
        var stripe = new MeshBuilder().GroundLine(Vector3.Zero, 2 * Gridiron.Sideline, LineWidth);
        var paint = new Material
        {
            Color = color,
            Shading = Shading.GroundLine,
            Blending = Blending.Transparent,
            Order = StadiumMaterials.LineOrder + 1,
        };
        var line = Marker(name, stripe, paint);
        // Both lines start on the kickoff spot and stay active, so until something moves them they
        // lie on top of each other.
        line.Transform.Position = new Vector3(0, FieldObjectsManager.LineHeight, Gridiron.KickoffSpot);
        return line;
    }

    private static Entity Marker(string name, MeshBuilder shape, Material material)
    {
        var marker = new Entity(name);
        marker.Add(new MeshRenderer(shape.Build(), material));
        return marker;
    }

    private static Entity Hidden(string name, MeshBuilder shape, Material material)
    {
        var marker = Marker(name, shape, material);
        marker.SetActive(false);
        return marker;
    }

    /// <summary>
    /// Painted in white so that the material's highlight colour can tint it. With 256 pixels the
    /// radius is 128 and the rim 18.3: the ring is centred at 117.9 and covers 108.7 to 127, which
    /// leaves one pixel clear at the edge and overlaps the faint disc, ending at 109.7, by one.
    /// </summary>
    private static void PaintTarget(SKCanvas canvas)
    {
        const float Radius = CirclePixels / 2f;
        const float Rim = Radius / 7;
        using var paint = new SKPaint { IsAntialias = true, Color = Color.White.WithAlpha(0.2f) };
        canvas.DrawCircle(Radius, Radius, Radius - Rim, paint);
        paint.Color = Color.White;
        canvas.DrawCircle(Radius, Radius, Rim * 0.8f, paint);
        paint.IsStroke = true;
        paint.StrokeWidth = Rim;
        canvas.DrawCircle(Radius, Radius, Radius - Rim / 2 - 1, paint);
    }
}
