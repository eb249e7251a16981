/*
 * Puts up a stadium in league colours and, for the menus, adds a night sky and a camera flight
 * around it. Dressing works by changing the materials in StadiumMaterials, which are shared, so
 * the league's look stays on them until something else sets them. The pictures are painted on
 * first use and then kept.
 */
using SkiaSharp;

namespace Velkball.Content;

/// <summary>A stadium with no match in it, dressed in the league's own colours: for the menus to stand over.</summary>
public static class StadiumBackdrop
{
    private static readonly Color LeagueBlue = Color.Hex(0x1B3F8F);
    private static readonly Color LeagueGold = Theme.Accent;

    private static Texture CrowdPicture => field ??= CrowdArt.Paint(LeagueBlue, LeagueGold);
    private static Texture EndZonePicture => field ??= PaintEndZone();

    /// <summary>The league's shield.</summary>
    public static Texture Badge => field ??= PaintBadge();

    /// <summary>Builds the big bowl under floodlights, and gives the way points of a flight around it.</summary>
    public static Transform[] Build()
    {
        // The menus show whichever stadium comes first in Stadium.All, so reordering that list
        // changes the backdrop.
        var stadium = Stadium.All[0];
        Build(stadium);
        Atmosphere.Active.Sky = Skies.NightClear;
        var flight = new Entity("Camera Path");
        // Spreading into an array runs the query once, here, making one way point for each stop in
        // the tour's order.
        return [.. stadium.Tour.Select(stop => Stadiums.Aim(new Entity("Way Point", flight).Transform, stop))];
    }

    /// <summary>Fills in whatever the match has not dressed.</summary>
    internal static void DressMissing()
    {
        // A crowd picture already set is kept, but the crest is replaced on each call so that it
        // follows the midfield's picture.
        StadiumMaterials.Crowd.Texture ??= CrowdPicture;
        StadiumMaterials.Crest.Texture = StadiumMaterials.Midfield.Texture ?? Badge;
    }

    internal static Entity Build(Stadium stadium)
    {
        StadiumMaterials.Club.Color = LeagueBlue;
        StadiumMaterials.Crowd.Texture = CrowdPicture;
        (StadiumMaterials.EndZone.Texture, StadiumMaterials.EndZone.Color) = (EndZonePicture, Color.White);
        (StadiumMaterials.Midfield.Texture, StadiumMaterials.Midfield.Color) = (Badge, Color.White);
        // Has to follow the midfield's dressing, as the crest takes its picture from there and
        // would otherwise keep an earlier one.
        DressMissing();

        // Copies take this stadium's turf and screen, leaving the shared materials unpainted. The
        // screen's copy replaces the shared one in the building's material slots.
        var (turf, screen) = (StadiumMaterials.Field.Copy(), StadiumMaterials.Jumbotron.Copy());
        (turf.Texture, screen.Texture) = (stadium.Turf.Paint(), BoardArt.Screen(stadium.Name));
        return stadium.Build(turf, screen).Root;
    }

    private static Texture PaintEndZone() =>
        Texture.Paint(
            1024,
            192,
            canvas =>
            {
                canvas.Clear(LeagueBlue);
                BoardArt.Letter(
                    canvas,
                    "VELKBALL",
                    Fonts.Title,
                    new SKRect(90, 38, 934, 154),
                    LeagueGold,
                    stretch: 1.3f
                );
            }
        );

    private static Texture PaintBadge() =>
        Texture.Paint(
            256,
            256,
            canvas =>
            {
                // The white outline goes over the fill's edge. Half of its 12 pixels fall outside
                // the shield, which still leaves it within the picture, from 26 to 230 across.
                using var shield = Shapes.Outline("M128 14 L224 42 V130 Q224 204 128 244 Q32 204 32 130 V42 Z");
                canvas.Fill(shield, LeagueBlue);
                canvas.Stroke(shield, Color.White, 12);
                BoardArt.Letter(canvas, "V", Fonts.Title, new SKRect(46, 66, 190, 192), LeagueGold, stretch: 1.3f);
            }
        );
}
