using System.Diagnostics;
using System.Reflection;

namespace Kiv;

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
