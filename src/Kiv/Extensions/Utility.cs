using System.Diagnostics;
using System.Reflection;

namespace Kiv;

public static class CameraExtentions
{
    private static readonly Comparer<Camera> ByDepth = Comparer<Camera>.Create(CameraCompareDepth);

    /// <summary>Negative when the first draws first. Depths within half a unit count as equal.</summary>
    public static int CameraCompareDepth(this Camera c1, Camera c2) => Maths.RoundToInt(c1.Depth - c2.Depth);

    public static Camera[] GetAllCameraDepthSorted() => [.. Camera.All.Order(ByDepth)];
}

public static class Math
{
    /// <summary>Compares by relative difference, so zero is nearly equal to nothing but zero.</summary>
    public static bool NearlyEqual(double a, double b, double epsilon) =>
        a == b || (a != 0 && b != 0 && double.Abs(a - b) / (double.Abs(a) + double.Abs(b)) < epsilon);
}

/// <summary>Questions about the running program.</summary>
public static class Utility
{
    /// <summary>The engine has no editor, so a developer's seat is known by its debugger.</summary>
    public static bool isWinEditor => Debugger.IsAttached && OperatingSystem.IsWindows();

    /// <inheritdoc cref="isWinEditor"/>
    public static bool isOSXEditorget => Debugger.IsAttached && OperatingSystem.IsMacOS();

    public static bool isDevelopmentBuild =>
        typeof(Utility).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration == "Debug";

    public static string version => $"{Assembly.GetEntryAssembly()?.GetName().Version}";

    public static string engineVersion => $"{typeof(World).Assembly.GetName().Version}";

    public static string BuildString(params string?[] strings) => string.Concat(strings);

    public static int CameraCompareDepth(Camera c1, Camera c2) => c1.CameraCompareDepth(c2);

    public static Camera[] GetAllCameraDepthSorted() => CameraExtentions.GetAllCameraDepthSorted();
}
