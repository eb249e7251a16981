namespace Velkball.Desktop;

/// <summary>
/// Marks the rectangle on the screen around each figure as solid before the figures are drawn, so that smoothing the
/// edges of solid things reaches the grass on the outer side of a figure's outline too, and blends both ways across it.
/// </summary>
internal sealed class FigureFrames
{
    /// <summary>How far past its joints a body reaches, as a share of its height: a helmet, a hand, a shoulder pad.</summary>
    private const float ReachFromJoint = 0.11f;

    private ShaderProgram? program;

    public void Mark(View view, DrawList list, List<Vertex> frames, GpuMesh stream)
    {
        Build(view, list, frames);
        if (frames.Count == 0)
            return;

        (program ??= new ShaderProgram("Mark")).Use();
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.ColorMask(false, false, false, false);
        Gl.Enable(EnableCap.StencilTest);
        Gl.StencilFunc(StencilFunction.Always, ViewPainter.SolidMark, uint.MaxValue);
        Gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        stream.Stream(frames);
        Gl.ColorMask(true, true, true, true);
        Gl.Enable(EnableCap.DepthTest);
    }

    private static void Build(View view, DrawList list, List<Vertex> frames)
    {
        frames.Clear();
        foreach (var subject in list.Subjects)
        {
            if (subject.Renderer is not SkinnedMeshRenderer figure)
                continue;

            var body = Around(figure);
            if (view.Frustum.Touches(body) && OnScreen(view, body) is var (low, high))
                AddFrame(frames, low, high);
        }
    }

    /// <summary>
    /// Around the joints, by as much as the body reaches past them. Tighter than the box that is sure to hold any pose,
    /// since what lies outside it is only smoothed from one side.
    /// </summary>
    private static Bounds Around(SkinnedMeshRenderer figure)
    {
        if (figure.Bones.Length == 0 || figure.Mesh is null)
            return figure.PosedBounds;

        var joints = Bounds.Empty;
        foreach (var bone in figure.Bones)
            joints = joints.Including(bone.Position);
        var reach = figure.Mesh.Bounds.Size.Y * figure.Transform.Scale.Y * ReachFromJoint;
        return Bounds.Around(joints.Center + figure.Motion.Offset, joints.Size + new Vector3(2 * reach));
    }

    /// <summary>The box's corners on the screen, from -1 to 1, unless one of them lies behind the eye.</summary>
    private static (Vector2 Low, Vector2 High)? OnScreen(View view, Bounds body)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? body.Min.X : body.Max.X,
                (corner & 2) == 0 ? body.Min.Y : body.Max.Y,
                (corner & 4) == 0 ? body.Min.Z : body.Max.Z
            );
            var clip = Vector4.Transform(new Vector4(point, 1), view.ViewProjection);
            if (clip.W <= view.Camera.Near)
                return null;

            var onScreen = new Vector2(clip.X, clip.Y) / clip.W;
            (low, high) = (Vector2.Min(low, onScreen), Vector2.Max(high, onScreen));
        }
        return (Vector2.Max(low, -Vector2.One), Vector2.Min(high, Vector2.One));
    }

    private static void AddFrame(List<Vertex> frames, Vector2 low, Vector2 high)
    {
        var (a, b, c, d) = (Corner(low.X, low.Y), Corner(high.X, low.Y), Corner(high.X, high.Y), Corner(low.X, high.Y));
        frames.AddRange(a, b, c, a, c, d);
    }

    private static Vertex Corner(float x, float y) => new(new Vector3(x, y, 0), Vector3.UnitZ, default);
}
