namespace Velkball.Gameplay;

/// <summary>Sizes a team's picture for the field and turns it. The picture is shared, so it works on a copy.</summary>
public sealed class LogoHandler(
    Texture logo,
    int width,
    int height,
    float scale,
    int rotation,
    int centerX,
    int centerY
)
{
    public readonly int logoCenterX = centerX;
    public readonly int logoCenterY = centerY;

    private readonly Texture? modifiedLogo = rotateLogo(resizeLogo(logo.Copy(), width, height, scale), rotation);

    /// <summary>Resizes in place: to the size if one is given, else by the scale.</summary>
    public static Texture resizeLogo(Texture logoToResize, int logoWidth, int logoHeight, float logoScale) =>
        logoWidth > 0 && logoHeight > 0
            ? scaleTexture(logoToResize, logoWidth, logoHeight)
            : scaleTexture(logoToResize, logoScale);

    public static Texture scaleTexture(Texture tex, float percentage) =>
        scaleTexture(tex, (int)(tex.Width * percentage), (int)(tex.Height * percentage));

    public static Texture scaleTexture(Texture tex, int width, int height)
    {
        tex.Resize(width, height);
        return tex;
    }

    /// <returns>Null for anything but a whole number of quarter turns, from 0 to 270 degrees.</returns>
    public static Texture? rotateLogo(Texture logo, int rotation) =>
        rotation switch
        {
            0 => logo,
            90 => QuarterTurned(logo),
            180 => TurnOver(logo.Copy()),
            270 => TurnOver(QuarterTurned(logo)),
            _ => null,
        };

    public Texture? GetTexture() => modifiedLogo;

    private static Texture QuarterTurned(Texture logo)
    {
        var turned = new Texture(logo.Height, logo.Width);
        for (var y = 0; y < logo.Height; y++)
        {
            for (var x = 0; x < logo.Width; x++)
                turned[logo.Height - 1 - y, x] = logo[x, y];
        }
        return turned;
    }

    private static Texture TurnOver(Texture picture)
    {
        Array.Reverse(picture.Pixels);
        return picture;
    }
}
