namespace Velkball.Engine;

/// <summary>A rectangle of a texture, in pixels from its bottom left, to be shown on a screen.</summary>
public sealed class Sprite(Texture texture, Rect area) : INamedResource
{
    public Sprite(Texture texture)
        : this(texture, new Rect(0, 0, texture.Width, texture.Height)) { }

    public string Name { get; set; } = texture.Name;

    public Texture Texture => texture;

    public Rect Area => area;
}
