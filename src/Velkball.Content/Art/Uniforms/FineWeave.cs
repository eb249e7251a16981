namespace Velkball.Content;

/// <summary>
/// Shows a jersey that is seen close up at four times its size, with the stairs of its hard-edged numbers rounded off.
/// The jersey itself is left as it was painted.
/// </summary>
internal sealed class FineWeave(Material cloth) : Component
{
    private Texture? jersey;
    private Texture? enlarged;
    private int version;

    protected override void OnLateFrame()
    {
        if (enlarged is null || cloth.Texture != enlarged)
            ShowPlain(cloth.Texture);
        else if (jersey!.Version != version)
            ShowPlain(jersey);
    }

    /// <summary>Enlarging waits for a frame without change, so that dragging a colour stays quick.</summary>
    private void ShowPlain(Texture? painted)
    {
        var isSettled = painted == jersey && painted?.Version == version;
        (jersey, version) = (painted, painted?.Version ?? 0);
        enlarged = isSettled && painted!.Width <= UniformWriter.jerseyTextureSize ? Doubled(Doubled(painted)) : null;
        cloth.Texture = enlarged ?? painted;
    }

    /// <summary>Each pixel becomes four, and a corner that lies between two neighbours of one colour takes theirs.</summary>
    private static Texture Doubled(Texture small)
    {
        var large = new Texture(small.Width * 2, small.Height * 2) { Name = small.Name, Repeats = small.Repeats };
        for (var y = 0; y < small.Height; y++)
        {
            for (var x = 0; x < small.Width; x++)
            {
                var own = small[x, y];
                var (left, right) = (small[Math.Max(x - 1, 0), y], small[Math.Min(x + 1, small.Width - 1), y]);
                var (below, above) = (small[x, Math.Max(y - 1, 0)], small[x, Math.Min(y + 1, small.Height - 1)]);
                var isOnSlope = left != right && below != above;
                large[2 * x, 2 * y] = isOnSlope && left == below ? left : own;
                large[2 * x + 1, 2 * y] = isOnSlope && right == below ? right : own;
                large[2 * x, 2 * y + 1] = isOnSlope && left == above ? left : own;
                large[2 * x + 1, 2 * y + 1] = isOnSlope && right == above ? right : own;
            }
        }
        return large;
    }
}
