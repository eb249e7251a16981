namespace Velkball.Harness;

/// <summary>
/// How unevenly the grass in a picture is lit: the spread, in levels of 255, of the mean brightness of its squares of
/// grass. The fine grain averages out within a square, so what is left is the mown stripes by day and, at night, the
/// pools of floodlight between darker ground.
/// </summary>
public static class TurfSpread
{
    private const int Square = 16;

    // A pixel is grass when its green stands this far above its red and its blue.
    private const int GreenLead = 8;

    // A square counts when this share of its pixels is grass, so that lines, players and stands are left out.
    private const float GrassShare = 0.8f;

    public static double Of(Texture picture)
    {
        var means = new List<double>();
        for (var top = 0; top + Square <= picture.Height; top += Square)
        for (var left = 0; left + Square <= picture.Width; left += Square)
        {
            var (sum, grass) = (0.0, 0);
            for (var y = top; y < top + Square; y++)
            for (var x = left; x < left + Square; x++)
            {
                var pixel = picture[x, y];
                if (pixel.G > pixel.R + GreenLead && pixel.G > pixel.B + GreenLead)
                    (sum, grass) = (sum + 0.299 * pixel.R + 0.587 * pixel.G + 0.114 * pixel.B, grass + 1);
            }
            if (grass >= Square * Square * GrassShare)
                means.Add(sum / grass);
        }
        if (means.Count == 0)
            return 0;

        var mean = means.Average();
        return Math.Sqrt(means.Average(value => (value - mean) * (value - mean)));
    }
}
