using SkiaSharp;

namespace Velkball.Content;

/// <summary>A play card's picture, drawn from the play's own routes when it is first looked at.</summary>
internal abstract class PlayDiagram(PlayData play)
{
    /// <summary>How far the board reaches to either side of the ball, in half units.</summary>
    protected const float HalfWidth = 21.5f;

    private const float FiveYards = 4.8f;
    private const float EdgeMargin = 1.8f;

    protected static readonly Color White = Theme.Text;

    private SKPicture? picture;
    private Vector2 lowest;
    private Vector2 highest;

    /// <summary>The depth at the bottom edge of the board.</summary>
    protected abstract float NearEdge { get; }

    protected PlayData Play => play;

    /// <summary>Kicks and returns to the left (-1) or right (1) differ in name only: a person steers them.</summary>
    protected int NamedSide =>
        play.playName.Split(' ')[^1] switch
        {
            "LEFT" => -1,
            "RIGHT" => 1,
            _ => 0,
        };

    public static PlayDiagram Of(PlayData play) =>
        play is PlayDataOff offense ? new OffenseDiagram(offense) : new DefenseDiagram(play);

    public void Paint(SKCanvas canvas, SKRect area) => canvas.DrawPicture(picture ??= Record(area));

    protected abstract void Draw(Chalk chalk);

    /// <summary>Where a player lines up. A kickoff team is a little wider than the board.</summary>
    protected Vector2 Spot(int slot) =>
        new(Math.Clamp(play.formation.xLocations[slot], lowest.X, highest.X), play.formation.zLocations[slot]);

    protected Vector2 OnBoard(Vector2 point) => Vector2.Clamp(point, lowest, highest);

    /// <summary>Cuts a leg short where it would leave the board, keeping its direction.</summary>
    protected Vector2 Towards(Vector2 from, Vector2 to, float longest)
    {
        const float Step = 0.25f;
        var ahead = (to - from).Normalized();
        var length = Math.Min(Vector2.Distance(from, to), longest);
        while (length > Step && OnBoard(from + ahead * length) != from + ahead * length)
            length -= Step;
        return from + ahead * length;
    }

    private SKPicture Record(SKRect area)
    {
        var scale = area.Width / (2 * HalfWidth);
        var farEdge = NearEdge + area.Height / scale;
        lowest = new Vector2(-HalfWidth + EdgeMargin, NearEdge + EdgeMargin / 2);
        highest = new Vector2(HalfWidth - EdgeMargin, farEdge - EdgeMargin);

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(area);
        canvas.Translate(area.MidX, area.Bottom + NearEdge * scale);
        canvas.Scale(scale, -scale);
        using var chalk = new Chalk(canvas);
        for (var line = (int)(NearEdge / FiveYards); line * FiveYards < farEdge; line++)
        {
            var depth = line * FiveYards;
            chalk.Line(White.WithAlpha(line == 0 ? 0.3f : 0.08f), 0.18f, new(-HalfWidth, depth), new(HalfWidth, depth));
        }
        Draw(chalk);
        return recorder.EndRecording();
    }
}
