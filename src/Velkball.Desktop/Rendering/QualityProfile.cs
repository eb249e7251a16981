namespace Velkball.Desktop;

/// <summary>What a quality level pays for.</summary>
/// <param name="ShadowSpan">The width of ground that the shadow map covers; blobs serve beyond it.</param>
/// <param name="FigureTriangles">What a figure as tall as the view may have; a smaller one gets its share.</param>
/// <param name="Drops">The share of rain or snow that is drawn.</param>
/// <param name="SmoothsEdges">Whether a pass over the finished picture softens its edges instead.</param>
internal sealed record QualityProfile(
    int Samples,
    int ShadowMapSize,
    float ShadowSpan,
    bool FiguresTakeShadows,
    int FigureTriangles,
    float Drops,
    bool SmoothsEdges = false
)
{
    // csharpier-ignore
    private static readonly QualityProfile[] Levels =
    [
        new(Samples: 0, ShadowMapSize: 0,    ShadowSpan: 0,  FiguresTakeShadows: false, FigureTriangles: 14_000, Drops: 0.5f),
        new(Samples: 4, ShadowMapSize: 1024, ShadowSpan: 26, FiguresTakeShadows: false, FigureTriangles: 26_000, Drops: 1),
        new(Samples: 4, ShadowMapSize: 2048, ShadowSpan: 38, FiguresTakeShadows: true,  FigureTriangles: 60_000, Drops: 1.5f),
    ];

    // A software renderer fills every multisampled pixel several times over, which doubles the cost of the upper
    // levels; softening the edges of the finished picture afterwards costs half as much and looks nearly the same.
    private static readonly QualityProfile[] SoftwareLevels =
    [
        Levels[0],
        Levels[1] with
        {
            Samples = 0,
            SmoothsEdges = true,
        },
        Levels[2] with
        {
            Samples = 0,
            SmoothsEdges = true,
        },
    ];

    public static QualityProfile For(Camera camera) =>
        (IsSoftware ? SoftwareLevels : Levels)[
            (int)(
                camera.IsBehindMenu && IsSoftware && PictureQuality.Level < Quality.High
                    ? Quality.Low
                    : PictureQuality.Level
            )
        ];
}
