using SkiaSharp;

namespace Velkball.Content;

/// <summary>Outlines for painted art. Every operation gives a new path, and leaves the old one alone.</summary>
internal static class Shapes
{
    /// <summary>From SVG path data.</summary>
    public static SKPath Outline(string data) => SKPath.ParseSvgPathData(data);

    /// <summary>From the path data of the half on the right of x = 0.</summary>
    public static SKPath Symmetric(string rightHalf) => Outline(rightHalf).Mirrored();

    public static SKPath Line(float width, string data) => Outline(data).Thickened(width);

    public static SKPath Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float radiusX, float radiusY)
    {
        using var path = new SKPathBuilder();
        path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY));
        return path.Detach();
    }

    public static SKPath Polygon(IEnumerable<SKPoint> corners)
    {
        using var path = new SKPathBuilder();
        path.AddPoly([.. corners], close: true);
        return path.Detach();
    }

    public static SKPath Star(float x, float y, float radius, int points = 5, float waist = 0.42f) =>
        Polygon(
            Enumerable
                .Range(0, points * 2)
                .Select(corner =>
                {
                    var (sin, cos) = MathF.SinCos(corner * MathF.PI / points);
                    var reach = corner % 2 == 0 ? radius : radius * waist;
                    return new SKPoint(x + sin * reach, y - cos * reach);
                })
        );

    /// <summary>A line of text on the baseline y = 0, starting at x = 0.</summary>
    public static SKPath Text(string text, SKTypeface typeface)
    {
        using var font = new SKFont(typeface, 100);
        return font.GetTextPath(text, SKPoint.Empty);
    }

    extension(SKPath path)
    {
        public SKPath Mapped(SKMatrix matrix)
        {
            var mapped = new SKPath(path);
            mapped.Transform(matrix);
            return mapped;
        }

        public SKPath Moved(float x, float y) => path.Mapped(SKMatrix.CreateTranslation(x, y));

        public SKPath Scaled(float x, float y) => path.Mapped(SKMatrix.CreateScale(x, y));

        /// <summary>Clockwise about the origin.</summary>
        public SKPath Turned(float degrees) => path.Mapped(SKMatrix.CreateRotationDegrees(degrees));

        public SKPath Leaning(float lean) => path.Mapped(SKMatrix.CreateSkew(-lean, 0));

        public SKPath With(SKPath other) => path.Op(other, SKPathOp.Union);

        public SKPath Without(SKPath other) => path.Op(other, SKPathOp.Difference);

        public SKPath Within(SKPath other) => path.Op(other, SKPathOp.Intersect);

        /// <summary>Together with its reflection in x = 0.</summary>
        public SKPath Mirrored() => path.With(path.Scaled(-1, 1));

        /// <summary>Repeated evenly around the origin.</summary>
        public SKPath Around(int times) =>
            Enumerable
                .Range(0, times)
                .Select(turn => path.Turned(turn * 360f / times))
                .Aggregate((all, next) => all.With(next));

        public SKPath Thickened(float width, float precision = 10)
        {
            using var pen = Brushes.Pen(Color.Black, width);
            return pen.GetFillPath(path, precision);
        }

        /// <summary>Stretched so that it exactly fills a box.</summary>
        public SKPath Filling(SKRect box)
        {
            var bounds = path.TightBounds;
            return path.Moved(-bounds.Left, -bounds.Top)
                .Scaled(box.Width / bounds.Width, box.Height / bounds.Height)
                .Moved(box.Left, box.Top);
        }

        /// <summary>Centred on the origin at this height, and squeezed if it would be wider than it may be.</summary>
        public SKPath Fitted(float height, float widest)
        {
            var width = Math.Min(widest, path.TightBounds.Width * height / path.TightBounds.Height);
            return path.Filling(SKRect.Create(-width / 2, -height / 2, width, height));
        }

        /// <summary>Bent into an arch: what lies at a distance x from the middle sinks by sag × x².</summary>
        public SKPath Bent(float sag)
        {
            const float Step = 0.25f;
            using var bent = new SKPathBuilder { FillType = path.FillType };
            using var contour = new SKPathMeasure(path, forceClosed: true, resScale: 10);
            do
            {
                var points = Enumerable
                    .Range(0, (int)(contour.Length / Step) + 1)
                    .Select(i => contour.GetPosition(i * Step));
                bent.AddPoly(
                    [.. points.Select(point => point with { Y = point.Y + sag * point.X * point.X })],
                    close: true
                );
            } while (contour.NextContour());
            return bent.Detach();
        }
    }
}
