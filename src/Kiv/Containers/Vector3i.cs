/*
 * Integer arithmetic for three components, on a mutable value type with equality by component from
 * the record. Operators and static methods return new values; Set, the instance Scale and the
 * rotations replace the whole value in place. Distance goes through subtraction, which is addition
 * of a negation, which is multiplication by -1. Code that nests its own loops can ask GetCoord
 * which component each level runs over and use the answer with the indexer, while CubeLoop has the
 * fixed order x, y, z.
 */
namespace Kiv;

/// <summary>A position, size or direction on a solid grid.</summary>
public record struct Vector3i(int x, int y, int z = 0)
{
    public const int X_INDEX = 0;
    public const int Y_INDEX = 1;
    public const int Z_INDEX = 2;

    public static readonly Vector3i zero = new(0, 0, 0);
    public static readonly Vector3i one = new(1, 1, 1);
    public static readonly Vector3i up = new(0, 1, 0);
    public static readonly Vector3i down = new(0, -1, 0);
    public static readonly Vector3i left = new(-1, 0, 0);
    public static readonly Vector3i right = new(1, 0, 0);
    public static readonly Vector3i forward = new(0, 0, 1);
    public static readonly Vector3i back = new(0, 0, -1);

    /// <summary>
    /// One row for each LoopOrder and one column for each loop level, outermost first, holding
    /// component indices. Row 3 is YZX, so it reads 1, 2, 0.
    /// </summary>
    private static readonly int[,] loopCoords =
    {
        { 2, 1, 0 },
        { 2, 0, 1 },
        { 0, 2, 1 },
        { 1, 2, 0 },
        { 1, 0, 2 },
        { 0, 1, 2 },
    };

    /// <summary>An order in which to nest three loops, outermost first.</summary>
    public enum LoopOrder
    {
        /// <summary>
        /// The numeric values serve as row numbers in loopCoords, so members and rows must be added
        /// or moved together.
        /// </summary>
        ZYX,
        ZXY,
        XZY,
        YZX,
        YXZ,
        XYZ,
    }

    /// <summary>Summed in double precision, since the squares of quite ordinary integers overflow.</summary>
    public readonly float sqrMagnitude => (float)((double)x * x + (double)y * y + (double)z * z);

    public readonly float magnitude => MathF.Sqrt(sqrMagnitude);

    public int this[int index]
    {
        // Index 2 reads z; anything outside 0 to 2 throws.
        readonly get =>
            index switch
            {
                X_INDEX => x,
                Y_INDEX => y,
                Z_INDEX => z,
                _ => throw BadIndex(),
            };
        // The switch is evaluated before the assignment, so a wrong index throws and leaves all
        // three components unchanged.
        set =>
            this = index switch
            {
                X_INDEX => this with { x = value },
                Y_INDEX => this with { y = value },
                Z_INDEX => this with { z = value },
                _ => throw BadIndex(),
            };
    }

    /// <summary>The index of the component that a loop of an order runs over; level 0 is the outermost.</summary>
    public static int GetCoord(LoopOrder loopOrder, int loopLevel) => loopCoords[(int)loopOrder, loopLevel];

    public static Vector3i Scale(Vector3i a, Vector3i b) => new(a.x * b.x, a.y * b.y, a.z * b.z);

    public static float Distance(Vector3i a, Vector3i b) => (a - b).magnitude;

    public static float Magnitude(Vector3i a) => a.magnitude;

    public static float SqrMagnitude(Vector3i a) => a.sqrMagnitude;

    public static int Dot(Vector3i lhs, Vector3i rhs) => lhs.x * rhs.x + lhs.y * rhs.y + lhs.z * rhs.z;

    /// <summary>
    /// The order of the operands sets the sign: right by up gives (0, 0, 1), forward, and up by
    /// right gives back.
    /// </summary>
    public static Vector3i Cross(Vector3i lhs, Vector3i rhs) =>
        new(lhs.y * rhs.z - lhs.z * rhs.y, lhs.z * rhs.x - lhs.x * rhs.z, lhs.x * rhs.y - lhs.y * rhs.x);

    /// <summary>
    /// Taken component by component, so the result may equal neither argument: (1, 5, 0) and (3, 2,
    /// 0) give (1, 2, 0).
    /// </summary>
    public static Vector3i Min(Vector3i a, Vector3i b) => new(int.Min(a.x, b.x), int.Min(a.y, b.y), int.Min(a.z, b.z));

    public static Vector3i Max(Vector3i a, Vector3i b) => new(int.Max(a.x, b.x), int.Max(a.y, b.y), int.Max(a.z, b.z));

    /// <summary>Visits every position from one corner up to, but not including, the other. Z changes fastest.</summary>
    public static void CubeLoop(Vector3i from, Vector3i to, Action<Vector3i> body)
    {
        // A null body fails here even if the range is empty, which it is as soon as one component
        // of to is not above that of from.
        ArgumentNullException.ThrowIfNull(body);
        for (var x = from.x; x < to.x; x++)
        for (var y = from.y; y < to.y; y++)
        for (var z = from.z; z < to.z; z++)
            body(new(x, y, z));
    }

    public void Set(int x, int y, int z) => this = new(x, y, z);

    public void Scale(Vector3i scale) => this = Scale(this, scale);

    /// <summary>A quarter turn about the component with this index. Any other index changes nothing.</summary>
    public void RotateCW(int axis) =>
        this = axis switch
        {
            X_INDEX => new(x, -z, y),
            Y_INDEX => new(z, y, -x),
            Z_INDEX => new(-y, x, z),
            _ => this,
        };

    /// <inheritdoc cref="RotateCW"/>
    public void RotateCCW(int axis) =>
        this = axis switch
        {
            X_INDEX => new(x, z, -y),
            Y_INDEX => new(-z, y, x),
            Z_INDEX => new(y, -x, z),
            _ => this,
        };

    /// <summary>The upper bounds are excluded.</summary>
    public readonly bool IsWithinBounds(Vector3i from, Vector3i to) =>
        x >= from.x && x < to.x && y >= from.y && y < to.y && z >= from.z && z < to.z;

    /// <summary>
    /// The shifts come before the exclusive ors. The right shift drops the two lowest bits of z, so
    /// (0, 0, 0) and (0, 0, 3) share the hash 0, and equality has to separate them.
    /// </summary>
    public override readonly int GetHashCode() => x ^ y << 2 ^ z >> 2;

    public override readonly string ToString() => $"({x}, {y}, {z})";

    public static Vector3i operator +(Vector3i a, Vector3i b) => new(a.x + b.x, a.y + b.y, a.z + b.z);

    public static Vector3i operator -(Vector3i a, Vector3i b) => a + -b;

    public static Vector3i operator -(Vector3i a) => a * -1;

    public static Vector3i operator *(Vector3i a, int factor) => new(a.x * factor, a.y * factor, a.z * factor);

    public static Vector3i operator *(int factor, Vector3i a) => a * factor;

    /// <summary>
    /// Each quotient is cut towards zero, so (-3, 3, 4) / 2 gives (-1, 1, 2); a zero divisor
    /// throws.
    /// </summary>
    public static Vector3i operator /(Vector3i a, int divisor) => new(a.x / divisor, a.y / divisor, a.z / divisor);

    /// <summary>
    /// The fraction is dropped, not rounded: 1.9 becomes 1 and -1.9 becomes -1.
    /// </summary>
    public static explicit operator Vector3i(Vector3 v) => new((int)v.X, (int)v.Y, (int)v.Z);

    public static implicit operator Vector3(Vector3i v) => new(v.x, v.y, v.z);

    /// <summary>
    /// Returns the exception instead of throwing it, so that both accessors can use it in a throw
    /// expression inside their switches.
    /// </summary>
    private static IndexOutOfRangeException BadIndex() => new("Invalid Vector3i index!");
}
