namespace Velkball.Content;

// A place on the shell is a bearing (0 in front, 90 on his right) and an elevation, both in degrees from its middle.
internal static partial class AthleteMesh
{
    private const float BrowElevation = 13;
    private const float NapeElevation = -36;
    private const float BarRadius = 0.0062f;

    private static readonly Vector3 HelmetMiddle = new(0, 1.676f, 0.012f);
    private static readonly Color Padding = Color.Hex(0x15161A);

    /// <summary>The shell's lower edge by bearing: over the brow, down the face opening, round the jaw guard, up to the nape.</summary>
    private static readonly float[] EdgeBearings = [0, 22, 42, 52, 55, 56.5f, 61, 76, 96, 118, 148, 180];
    private static readonly float[] EdgeElevations =
    [
        BrowElevation,
        BrowElevation,
        12,
        6,
        -14,
        -36,
        -54,
        -58,
        -52,
        -41,
        -37,
        NapeElevation,
    ];
    private static readonly float[] EdgeSteps = Sculptor.Steps(0, EdgeBearings.Length - 1, EdgeBearings.Length - 1);

    /// <summary>A face mask's level bars: height in front, height at the ends, half width and reach forward.</summary>
    private readonly record struct MaskBar(float Front, float Ends, float Wide, float Reach);

    /// <summary>A bar from one level bar down to another, so far from the middle (0) to the end (1) of them.</summary>
    private readonly record struct Strut(int FromBar, int ToBar, float Across, bool Fine = false);

    private static readonly MaskBar Brow = new(1.712f, 1.7f, 0.114f, 0.166f);
    private static readonly MaskBar Eyes = new(1.628f, 1.638f, 0.122f, 0.196f);
    private static readonly MaskBar Mouth = new(1.592f, 1.618f, 0.12f, 0.194f);
    private static readonly MaskBar LowMouth = new(1.563f, 1.596f, 0.115f, 0.183f);
    private static readonly MaskBar Chin = new(1.535f, 1.572f, 0.108f, 0.168f);

    // Every mask reaches as far forward as the standard one, so that no mask stands further off the face than another.
    private static readonly MaskBar[][] MaskBars =
    [
        [Brow, Eyes, Mouth, Chin], // Standard
        [Brow, Eyes, Mouth, LowMouth, Chin], // Cage
        [Brow, Eyes, Chin], // Open
    ];

    private static readonly Strut[][] MaskStruts =
    [
        [new(1, 3, 0.24f), new(0, 3, 0.86f, Fine: true)],
        [new(1, 4, 0.3f), new(0, 4, 0.86f, Fine: true)],
        [new(1, 2, 0.3f), new(0, 2, 0.86f, Fine: true)],
    ];

    private static void AddHelmet(Sculptor sculptor, FaceMask mask)
    {
        var bars = MaskBars[(int)mask];
        if (sculptor.OutlineOnly)
        {
            sculptor.BothSides(side => AddShell(sculptor, side));
            return;
        }

        sculptor.BothSides(side =>
        {
            AddShell(sculptor, side);
            AddMaskStruts(sculptor, bars, MaskStruts[(int)mask]);
        });
        AddCrownRidge(sculptor);

        sculptor.Using(Helmet, Joint.Head);
        for (var bar = sculptor.Detail < Detail.Full ? 1 : 0; bar < bars.Length; bar++)
        {
            var level = bar;
            sculptor.Bar(share => MaskPoint(bars, level, 2 * share - 1), pieces: 8, BarRadius, MaskColour);
        }
        // The cage's bumper runs up the middle, over the nose, from the eye bar to the chin.
        if (mask == FaceMask.Cage)
            AddStrut(sculptor, bars, new(1, bars.Length - 1, 0));
        sculptor
            .Using(Visor, Joint.Head)
            .Patch(
                Sculptor.Steps(-0.9f, 0.9f, sculptor.Count(6)),
                Sculptor.Steps(0, 1, 1),
                (across, up) =>
                    Vector3.Lerp(
                        MaskPoint(bars, 1, -across) - Vector3.UnitZ * 0.022f,
                        MaskPoint(bars, 0, -across) - Vector3.UnitZ * 0.01f,
                        up
                    ),
                new Wrap { Uv = (_, up, _) => new(0.5f, up) }
            );
    }

    private static Vector2 MaskColour => Pixel(64, 14);

    private static void AddShell(Sculptor sculptor, Flank side)
    {
        const float PixelsPerMetre = 455;
        const float HalfIsland = 61;
        var last = EdgeBearings.Length - 1;
        var columns = Sculptor.Steps(-last, 0, sculptor.Count(last));

        sculptor
            .Using(Helmet, Joint.Head)
            .Patch(
                columns,
                Sculptor.Steps(0, 1, sculptor.Count(7)),
                (step, up) => AboveEdge(-step, up),
                new Wrap { Uv = SideView }
            );
        if (sculptor.OutlineOnly)
            return;

        // The lining is the shell again, a little smaller and facing in.
        sculptor
            .Using(Trim, Joint.Head, Padding)
            .Patch(
                Sculptor.Steps(0, last, last),
                [0, 0.02f, 0.45f],
                (step, up) => Vector3.Lerp(AboveEdge(step, up), HelmetMiddle, Math.Min(up * 6, 0.3f)),
                new Wrap()
            );
        if (sculptor.Detail < Detail.Full)
            return;

        sculptor.Bar(share => AboveEdge(share * last, 0), pieces: last, radius: 0.0045f, default, sides: 3);
        sculptor.Blob(ShellPoint(88, -33) - Vector3.UnitX * 0.001f, new(0.004f, 0.012f, 0.014f));

        Vector2 SideView(float step, float up, Vector3 point)
        {
            var fromLogo = (point - HelmetMiddle - new Vector3(0, 0.028f, -0.012f)) * PixelsPerMetre;
            var forward = Math.Clamp(fromLogo.Z, -HalfIsland, HalfIsland);
            var rise = Math.Clamp(fromLogo.Y, -HalfIsland, HalfIsland);
            return Pixel(side == Flank.Right ? 64 + forward : 192 - forward, 192 + rise);
        }
    }

    /// <summary>A low ridge from brow to nape, which carries the stripe.</summary>
    private static void AddCrownRidge(Sculptor sculptor)
    {
        const float HalfWidth = 0.04f;
        sculptor
            .Using(Helmet, Joint.Head)
            .Patch(
                [-1, -0.75f, 0, 0.75f, 1],
                Sculptor.Steps(BrowElevation + 1, 179 - NapeElevation, sculptor.Count(14)),
                (across, arc) =>
                {
                    var onCrown = (arc < 90 ? ShellPoint(0, arc) : ShellPoint(180, 180 - arc)) - HelmetMiddle;
                    var fall = 1.028f - 0.04f * across * across - 0.022f * MathF.Pow(across, 8);
                    return HelmetMiddle + onCrown * fall - Vector3.UnitX * (across * HalfWidth);
                },
                new Wrap { Uv = (across, arc, _) => Pixel(arc, 96 + 30 * across) }
            );
    }

    private static void AddMaskStruts(Sculptor sculptor, MaskBar[] bars, Strut[] struts)
    {
        sculptor.Using(Helmet, Joint.Head);
        foreach (var strut in struts)
            if (!strut.Fine || sculptor.Detail >= Detail.Full)
                AddStrut(sculptor, bars, strut);
    }

    private static void AddStrut(Sculptor sculptor, MaskBar[] bars, Strut strut) =>
        sculptor.Bar(
            share =>
            {
                var bar = float.Lerp(strut.FromBar, strut.ToBar, share);
                var above = Math.Min((int)bar, strut.ToBar - 1);
                return Vector3.Lerp(
                    MaskPoint(bars, above, strut.Across),
                    MaskPoint(bars, above + 1, strut.Across),
                    bar - above
                );
            },
            pieces: strut.ToBar - strut.FromBar,
            BarRadius,
            MaskColour
        );

    /// <summary>A point of a level bar, from -1 at its left end to 1 at its right.</summary>
    private static Vector3 MaskPoint(MaskBar[] bars, int bar, float across)
    {
        const float EndsZ = 0.062f;
        var (front, ends, wide, reach) = bars[bar];
        var (sin, cos) = float.SinCosPi(across / 2);
        return new Vector3(
            wide * float.Lerp(sin, across, 0.2f),
            float.Lerp(ends, front, cos),
            float.Lerp(EndsZ, reach, cos)
        );
    }

    /// <summary>A point between a step along the lower edge and the top of the shell.</summary>
    private static Vector3 AboveEdge(float step, float up)
    {
        var along = Math.Clamp(step, 0, EdgeSteps[^1]);
        var bearing = Spline.At(EdgeSteps, EdgeBearings, along);
        // The columns crowd together down the side of the face, and spread out evenly again above it.
        var even = 180 * step / EdgeSteps[^1];
        var elevation = float.Lerp(Spline.At(EdgeSteps, EdgeElevations, along), 90, up);
        var spread = Maths.InverseLerp(BrowElevation, 70, elevation);
        return ShellPoint(float.Lerp(bearing + (step - along) * 20, even, spread), elevation);
    }

    private static Vector3 ShellPoint(float bearing, float elevation)
    {
        // Below its middle the shell hangs straighter than a ball, and the jaw guards sweep forward.
        var below = Math.Max(-elevation, 0) / 60;
        var girth =
            elevation < 0
                ? Maths.CosDegrees(0.64f * elevation)
                : MathF.Pow(Math.Abs(Maths.CosDegrees(elevation)), 0.9f);
        var height = Maths.SinDegrees(elevation) * (elevation < 0 ? 0.15f : 0.122f);
        var (sin, cos) = float.SinCosPi(bearing / 180);
        var jaw = 0.045f * below * below * Math.Max(cos + 0.3f, 0);
        return HelmetMiddle + new Vector3(0.126f * girth * sin, height, 0.147f * girth * cos + jaw);
    }
}
