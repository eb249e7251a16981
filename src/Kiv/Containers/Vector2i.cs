/*
 * Integer grid arithmetic on a mutable value type whose equality, from the record, compares both
 * components. The static methods and operators return new values, while Set and the instance forms
 * of Scale and the rotations replace the whole value in place. Subtraction is built from addition
 * and negation, and negation from multiplication by -1, so a change to one of them also reaches
 * Distance. RectLoop and IsWithinBounds use the same half-open range.
 */
namespace Kiv;

/// <summary>A position, size or direction on a flat grid.</summary>
public record struct Vector2i(int x, int y)
{
    public const int X_INDEX = 0;
    public const int Y_INDEX = 1;

    public static readonly Vector2i zero = new(0, 0);
    public static readonly Vector2i one = new(1, 1);
    public static readonly Vector2i up = new(0, 1);
    public static readonly Vector2i down = new(0, -1);
    public static readonly Vector2i left = new(-1, 0);
    public static readonly Vector2i right = new(1, 0);

    /// <summary>
    /// The cast comes before the product, so the squares are formed in floating point: 50000
    /// squared is 2,500,000,000, beyond the range of int.
    /// </summary>
    public readonly float sqrMagnitude => (float)x * x + (float)y * y;

    public readonly float magnitude => MathF.Sqrt(sqrMagnitude);

    public int this[int index]
    {
        readonly get => Checked(index) == X_INDEX ? x : y;
        // Checked throws before the assignment, so a wrong index leaves the vector as it was.
        set => this = Checked(index) == X_INDEX ? new(value, y) : new(x, value);
    }

    public static Vector2i Scale(Vector2i a, Vector2i b) => new(a.x * b.x, a.y * b.y);

    /// <summary>
    /// Up, (0, 1), becomes (1, 0), which is right.
    /// </summary>
    public static Vector2i RotateCW(Vector2i a) => new(a.y, -a.x);

    public static Vector2i RotateCCW(Vector2i a) => new(-a.y, a.x);

    public static float Distance(Vector2i a, Vector2i b) => (a - b).magnitude;

    public static float Magnitude(Vector2i a) => a.magnitude;

    public static float SqrMagnitude(Vector2i a) => a.sqrMagnitude;

    public static int Dot(Vector2i lhs, Vector2i rhs) => lhs.x * rhs.x + lhs.y * rhs.y;

    public static Vector2i Min(Vector2i lhs, Vector2i rhs) => new(int.Min(lhs.x, rhs.x), int.Min(lhs.y, rhs.y));

    public static Vector2i Max(Vector2i a, Vector2i b) => new(int.Max(a.x, b.x), int.Max(a.y, b.y));

    /// <summary>Visits every position from one corner up to, but not including, the other. Y changes fastest.</summary>
    public static void RectLoop(Vector2i from, Vector2i to, Action<Vector2i> body)
    {
        // Tested before the loops, so a null body fails even when the rectangle is empty.
        ArgumentNullException.ThrowIfNull(body);
        for (var x = from.x; x < to.x; x++)
        for (var y = from.y; y < to.y; y++)
            body(new(x, y));
    }

    public void Set(int x, int y) => this = new(x, y);

    public void Scale(Vector2i scale) => this = Scale(this, scale);

    public void RotateCW() => this = RotateCW(this);

    public void RotateCCW() => this = RotateCCW(this);

    /// <summary>The upper bounds are excluded.</summary>
    public readonly bool IsWithinBounds(Vector2i from, Vector2i to) =>
        x >= from.x && x < to.x && y >= from.y && y < to.y;

    /// <summary>
    /// The shift binds tighter than the exclusive or, so (1, 0) and (0, 64) both hash to 64;
    /// equality still tells them apart.
    /// </summary>
    public override readonly int GetHashCode() => x << 6 ^ y;

    public override readonly string ToString() => $"({x}, {y})";

    public static Vector2i operator +(Vector2i a, Vector2i b) => new(a.x + b.x, a.y + b.y);

    public static Vector2i operator -(Vector2i a, Vector2i b) => a + -b;

    public static Vector2i operator -(Vector2i a) => a * -1;

    public static Vector2i operator *(Vector2i a, int factor) => new(a.x * factor, a.y * factor);

    public static Vector2i operator *(int factor, Vector2i a) => a * factor;

    /// <summary>
    /// Rounds towards zero, so -3 / 2 gives -1; a zero divisor throws.
    /// </summary>
    public static Vector2i operator /(Vector2i a, int divisor) => new(a.x / divisor, a.y / divisor);

    /// <summary>
    /// The casts drop the fraction, so (-0.5, 1.9) becomes (0, 1).
    /// </summary>
    public static explicit operator Vector2i(Vector2 v) => new((int)v.X, (int)v.Y);

    public static explicit operator Vector2i(Vector3 v) => new((int)v.X, (int)v.Y);

    public static implicit operator Vector2(Vector2i v) => new(v.x, v.y);

    public static implicit operator Vector3(Vector2i v) => new(v.x, v.y, 0);

    private static int Checked(int index) =>
        index is X_INDEX or Y_INDEX ? index : throw new IndexOutOfRangeException("Invalid Vector2i index!");
}
