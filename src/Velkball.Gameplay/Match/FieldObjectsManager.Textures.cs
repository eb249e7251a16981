/*
 * Dresses the stadium's materials from the stadium set and the loaded clubs, and blends logos into
 * turf pixel by pixel. A logo pixel of alpha 0.25 gives a quarter logo, three quarters turf, and
 * comes out opaque.
 */
namespace Velkball.Gameplay;

public sealed partial class FieldObjectsManager
{
    /// <summary>Lays a logo over the turf. Both arrays hold the same number of pixels.</summary>
    public static Color[] CombineLogoAndField(Color[] logo, Color[] field)
    {
        var combined = new Color[field.Length];
        for (var i = 0; i < combined.Length; i++)
            combined[i] = logo[i].A == 0 ? field[i] : Color.Lerp(field[i], logo[i], logo[i].A) with { A = 1 };
        return combined;
    }

    public void ClearTextures()
    {
        _fieldTexture = null;
        field.Texture = crowdGraphic.Texture = cheerleaderGraphic.Texture = null;
    }

    private void DressStadium()
    {
        var stadium = PersistentData.stadiumSet;
        jumbotron.Texture = stadium.GetJumbotronTexture();

        var turf = stadium.GetFieldTexture();
        // The material gets its own copy because the turf itself is released on the next line.
        // Without a turf both stay null.
        field.Texture = _fieldTexture = turf?.Copy();
        ResourceStore.Release(turf);

        // A null picture keeps the crowd the material already has.
        crowdGraphic.Texture = PersistentData.crowdGraphic ?? crowdGraphic.Texture;
        cheerleaderGraphic.Texture = PersistentData.cheerleaderGraphic;
        PersistentData.DestroyOrUnloadFieldTextures();
    }
}
