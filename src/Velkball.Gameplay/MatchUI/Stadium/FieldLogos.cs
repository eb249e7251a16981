namespace Velkball.Gameplay;

/// <summary>Paints the host's end zones and midfield logo. It works on copies, since the match soon releases the pictures.</summary>
public sealed class FieldLogos : Component
{
    private static readonly Resolution EndZoneSize = new(1488, 270);
    private static readonly Resolution MidfieldSize = new(614, 614);

    public Material endZone = null!;
    public Material midfield = null!;

    protected override void OnCreate()
    {
        Paint(endZone, PersistentData.endzoneGraphic, EndZoneSize);
        Paint(midfield, PersistentData.midfieldGraphic, MidfieldSize);
    }

    /// <summary>A club without the picture gets bare grass.</summary>
    private static void Paint(Material turf, Texture? picture, Resolution size)
    {
        turf.Texture = picture is null
            ? null
            : new LogoHandler(picture.Copy(), size.Width, size.Height, 1, 0, 0, 0).GetTexture();
        turf.Color = turf.Texture is null ? Color.Clear : Color.White;
    }
}
