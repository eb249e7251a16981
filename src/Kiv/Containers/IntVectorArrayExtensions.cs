/*
 * Lets a grid position index an array directly: x picks the first dimension, y the second and z
 * the third. The methods share one null check on the array and leave range errors to the runtime.
 * In a rectangular array's memory the last index changes fastest, unlike DataMatrix, where x does.
 */
namespace Kiv;

/// <summary>Reads and writes rectangular and jagged arrays at a grid position.</summary>
public static class IntVectorArrayExtensions
{
    public static T GetValue<T>(this T[,] array, Vector2i index) => CheckArrayArgumentNotNull(array)[index.x, index.y];

    /// <summary>
    /// The check covers just the outer array; a null row throws NullReferenceException, and rows
    /// may differ in length.
    /// </summary>
    public static T GetValue<T>(this T[][] array, Vector2i index) => CheckArrayArgumentNotNull(array)[index.x][index.y];

    public static T GetValue<T>(this T[,,] array, Vector3i index) =>
        CheckArrayArgumentNotNull(array)[index.x, index.y, index.z];

    public static T GetValue<T>(this T[][][] array, Vector3i index) =>
        CheckArrayArgumentNotNull(array)[index.x][index.y][index.z];

    public static void SetValue<T>(this T[,] array, T newValue, Vector2i index) =>
        CheckArrayArgumentNotNull(array)[index.x, index.y] = newValue;

    public static void SetValue<T>(this T[][] array, T newValue, Vector2i index) =>
        CheckArrayArgumentNotNull(array)[index.x][index.y] = newValue;

    public static void SetValue<T>(this T[,,] array, T newValue, Vector3i index) =>
        CheckArrayArgumentNotNull(array)[index.x, index.y, index.z] = newValue;

    public static void SetValue<T>(this T[][][] array, T newValue, Vector3i index) =>
        CheckArrayArgumentNotNull(array)[index.x][index.y][index.z] = newValue;

    /// <summary>
    /// An array made as new T[3, 5] gives (3, 5). The check runs first, so a null array does not
    /// reach the second GetLength.
    /// </summary>
    public static Vector2i GetSize<T>(this T[,] array) =>
        new(CheckArrayArgumentNotNull(array).GetLength(0), array.GetLength(1));

    public static Vector3i GetSize<T>(this T[,,] array) =>
        new(CheckArrayArgumentNotNull(array).GetLength(0), array.GetLength(1), array.GetLength(2));

    private static TArray CheckArrayArgumentNotNull<TArray>(TArray? array) =>
        array ?? throw new ArgumentNullException(nameof(array));
}
