namespace Velkball.Content;

/// <summary>Photographs a stadium for its card in the game set-up.</summary>
internal static class StadiumPreview
{
    private const int Width = 960;
    private const int Height = 540;

    /// <summary>No other camera looks at this layer, and this one at no other.</summary>
    private const int Layer = 30;

    public static Sprite Take(Stadium stadium) =>
        new(Pictures.Device is null ? Texture.Solid(Color.Hex(stadium.Turf.Light), 16, 9) : Photograph(stadium));

    private static Texture Photograph(Stadium stadium)
    {
        var model = StadiumBackdrop.Build(stadium);
        foreach (var part in model.SelfAndDescendants())
            part.Layer = Layer;

        var camera = new Entity("Preview Camera", model).Add(
            new Camera
            {
                Sky = Skies.DayClear,
                LayerMask = 1 << Layer,
                FieldOfView = 55,
            }
        );
        Stadiums.Aim(camera.Transform, stadium.Postcard);
        var picture = new RenderTarget(Width, Height);
        camera.DrawInto(picture);
        model.Destroy();
        return picture.ReadPixels();
    }
}
