namespace Velkball.Content;

/// <summary>A deck of seats, by where its first row is.</summary>
/// <param name="Daylight">How much light reaches its last row, under whatever hangs over it.</param>
internal sealed record Tier(float Depth, float Height, int Rows, float Rise, float Daylight = 1)
{
    public const float Tread = 0.6f;
    public const float HalfAisle = 0.2f;

    public float BackDepth => DepthOf(Rows);
    public float BackHeight => HeightOf(Rows);
    public bool IsAtFieldLevel => Depth < 1;

    public float DepthOf(float row) => Depth + row * Tread;

    public float HeightOf(float row) => Height + row * Rise;

    public float LightAt(float row) => Maths.SmoothStep(1, Daylight, row / Rows * 1.7f - 0.7f);

    /// <summary>The teams come out behind the goals; spectators have a gangway in every other bay of a large tier.</summary>
    public Gateway? GatewayIn(Bay bay) =>
        IsAtFieldLevel && bay is { Kind: BayKind.End, FromMiddle: 0 } ? Gateway.Tunnel
        : Rows >= 12 && bay.FromMiddle % 2 != 0 && !bay.IsCorner ? new Gateway(Rows / 2 - 2, 4, 0.55f)
        : null;
}

/// <summary>An opening in the middle of a bay, where there are no seats.</summary>
internal sealed record Gateway(int FirstRow, int Rows, float HalfWidth)
{
    public static readonly Gateway Tunnel = new(0, 5, 1.5f);

    public bool Takes(int row, float x) => row >= FirstRow && row < FirstRow + Rows && Math.Abs(x) < HalfWidth + 0.2f;
}
