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
            if (subject.Renderer is SkinnedMeshRenderer figure && OnScreen(view, figure) is var (low, high))
                AddFrame(frames, low, high);
        }
    }

    /// <summary>
    /// The rectangle on the screen, from -1 to 1, that holds the figure's joints, widened by as much as the body reaches
    /// past them. A box around the body in the world would be as safe, but seen from above its depth adds a band of
    /// grass above and below every figure. Nothing when a point lies behind the eye or the figure is off the screen.
    /// </summary>
    private static (Vector2 Low, Vector2 High)? OnScreen(View view, SkinnedMeshRenderer figure)
    {
        var frame = (Low: new Vector2(float.MaxValue), High: new Vector2(float.MinValue));
        if (figure.Bones.Length == 0 || figure.Mesh is null)
        {
            var body = figure.PosedBounds;
            for (var corner = 0; corner < 8; corner++)
            {
                var point = new Vector3(
                    (corner & 1) == 0 ? body.Min.X : body.Max.X,
                    (corner & 2) == 0 ? body.Min.Y : body.Max.Y,
                    (corner & 4) == 0 ? body.Min.Z : body.Max.Z
                );
                if (!Include(view, point, 0, ref frame))
                    return null;
            }
        }
        else
        {
            var reach = figure.Mesh.Bounds.Size.Y * figure.Transform.Scale.Y * ReachFromJoint;
            foreach (var bone in figure.Bones)
            {
                if (!Include(view, bone.Position + figure.Motion.Offset, reach, ref frame))
                    return null;
            }
        }
        var (low, high) = (Vector2.Max(frame.Low, -Vector2.One), Vector2.Min(frame.High, Vector2.One));
        return low.X < high.X && low.Y < high.Y ? (low, high) : null;
    }

    /// <summary>Widens the frame to hold a ball of this radius, unless its middle lies behind the eye.</summary>
    private static bool Include(View view, Vector3 point, float radius, ref (Vector2 Low, Vector2 High) frame)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), view.ViewProjection);
        if (clip.W <= view.Camera.Near)
            return false;

        var onScreen = new Vector2(clip.X, clip.Y) / clip.W;
        var around = new Vector2(view.Zoom * view.Area.Height / view.Area.Width, view.Zoom) * (radius / clip.W);
        frame = (Vector2.Min(frame.Low, onScreen - around), Vector2.Max(frame.High, onScreen + around));
        return true;
    }

    private static void AddFrame(List<Vertex> frames, Vector2 low, Vector2 high)
    {
        var (a, b, c, d) = (Corner(low.X, low.Y), Corner(high.X, low.Y), Corner(high.X, high.Y), Corner(low.X, high.Y));
        frames.AddRange(a, b, c, a, c, d);
    }

    private static Vertex Corner(float x, float y) => new(new Vector3(x, y, 0), Vector3.UnitZ, default);
}
