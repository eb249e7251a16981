/*
 * Paints the sky as one fan and each drop or flake as one triangle, all without vertex buffers.
 * ViewPainter shares the view's block first, draws the sky after the solid things, and the weather
 * last with blending on.
 */
namespace Velkball.Desktop;

/// <summary>Draws the sky, and what falls from it.</summary>
internal sealed class SkyPainter
{
    private const int TentVertices = 6;

    // Radius, length of the streak in seconds, sway and opacity.
    private static readonly Vector4 Raindrop = new(0.004f, 0.011f, 0, 0.55f);
    private static readonly Vector4 Snowflake = new(0.02f, 0, 0.3f, 0.95f);

    private ShaderProgram? sky;
    private ShaderProgram? drops;
    private ShaderProgram? flakes;

    public void DrawSky()
    {
        (sky ??= new ShaderProgram("Sky")).Use();
        // Culling stays off afterwards; ViewPainter.Apply sets it anew for each material.
        Gl.Disable(EnableCap.CullFace);
        ShaderProgram.DrawUnbuffered(PrimitiveType.TriangleFan, TentVertices);
    }

    public void DrawWeather(Precipitation weather, View view)
    {
        var isRain = weather.Kind == PrecipitationKind.Rain;
        var program = isRain
            ? drops ??= new ShaderProgram("Precipitation", "Rain")
            : flakes ??= new ShaderProgram("Precipitation");
        program.Use();
        program.Set(Uniform.Velocity, weather.Velocity);
        program.Set(Uniform.Shape, isRain ? Raindrop : Snowflake);
        program.Set(Uniform.Ahead, view.Ahead);
        Gl.Disable(EnableCap.CullFace);
        // The cast comes before the tripling, so a fractional count still gives whole triangles.
        ShaderProgram.DrawUnbuffered(PrimitiveType.Triangles, (int)(weather.Count * view.Quality.Drops) * 3);
    }
}
