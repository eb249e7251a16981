/*
 * Runs full-screen shader passes over a picture that is already drawn. Apply copies the buffer to
 * before, binds the pass's pictures and draws the result back; SmoothEdges does the like from a
 * copy that the caller made, within the marked pixels. Programs share the Effect shader, one for
 * each switch, and are compiled on first use, then kept in programs.
 */
namespace Velkball.Desktop;

/// <summary>Lays full-screen effects over a camera's picture.</summary>
internal sealed class EffectPainter(GpuAssets assets)
{
    private const string PlainCopy = "Copy";
    private const string Smoothing = "Smooth";

    private readonly Dictionary<string, ShaderProgram> programs = [];
    private FrameBuffer? before;

    public void Apply(EffectPass pass, FrameBuffer buffer)
    {
        // A shader cannot reliably read the texture it is drawing into, so it reads this copy.
        buffer.CopyTo(FrameBuffer.Fit(ref before, buffer.Size));
        var program = ProgramFor(pass.Effect);
        program.Use();
        Bind(Sampler.Picture, pass.Input);
        if (pass.Effect is { } effect)
        {
            var isDissolve = effect.Kind == ScreenEffectKind.Dissolve;
            Bind(Sampler.Source, effect.Picture(ScreenEffect.Source));
            Bind(Sampler.Mask, effect.Picture(isDissolve ? ScreenEffect.DissolveMask : ScreenEffect.DistortionMap));
            Bind(Sampler.Emission, effect.Picture(ScreenEffect.Emission));
            program.Set(Uniform.Parameters, effect.Vector(ScreenEffect.Parameters));
            program.Set(
                Uniform.Progress,
                new Vector3(effect.Number(ScreenEffect.Progress), effect.Number(ScreenEffect.Distortion), 0)
            );
        }

        buffer.Bind();
        // Turning the depth test off also stops depth from being written, so what the scene left
        // there survives.
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        ShaderProgram.DrawUnbuffered(PrimitiveType.Triangles, 3);
    }

    /// <summary>
    /// Softens the steps along the outlines of the solid things in <paramref name="target"/>, reading them from a copy
    /// of it and its depth, <paramref name="picture"/>. The other pixels are never touched.
    /// </summary>
    public void SmoothEdges(FrameBuffer picture, FrameBuffer target)
    {
        var program = ProgramNamed(Smoothing);
        program.Use();
        GpuTexture.Bind(Sampler.Picture, picture.ColorTexture);
        GpuTexture.Bind(Sampler.Depth, picture.DepthTexture);
        target.Bind();
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.Disable(EnableCap.Blend);
        Gl.Disable(EnableCap.ScissorTest);
        // The marks are tested in the target's own stencil, as the scene's drawing left them.
        Gl.Enable(EnableCap.StencilTest);
        // The solid things' mark alone: the grass around a figure may also be marked as shaded.
        Gl.StencilFunc(StencilFunction.Equal, ViewPainter.SolidMark, ViewPainter.SolidMark);
        Gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        ShaderProgram.DrawUnbuffered(PrimitiveType.Triangles, 3);
        // Left on, the test would mask whatever is drawn next, such as the interface.
        Gl.Disable(EnableCap.StencilTest);
    }

    /// <summary>
    /// A Dissolve effect gets the switch DISSOLVE; a pass without an effect gets COPY.
    /// </summary>
    private ShaderProgram ProgramFor(ScreenEffect? effect) => ProgramNamed(effect?.Kind.ToString() ?? PlainCopy);

    private ShaderProgram ProgramNamed(string name)
    {
        if (!programs.TryGetValue(name, out var program))
            programs[name] = program = new ShaderProgram("Effect", name);
        return program;
    }

    private void Bind(Sampler sampler, IPicture? picture)
    {
        // Null, or a picture of another kind, falls back to the copy that Apply has just taken.
        if (picture is Texture texture)
            assets.Bind(sampler, texture);
        else
            GpuTexture.Bind(
                sampler,
                (picture is RenderTarget target ? assets.CopyOf(target).Picture : before!).ColorTexture
            );
    }
}
