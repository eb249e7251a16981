using System.Runtime.CompilerServices;

namespace Kiv;

/// <summary>
/// Writes the framework's messages in their one form, "Class at Operation" and a tail, and only while their category is
/// on. The writer is an object, a type or a name.
/// </summary>
internal static class DebugLog
{
    /// <summary>A trace, with ": " and its subject when it has one.</summary>
    public static void Trace(
        string category,
        object writer,
        string? subject = null,
        [CallerMemberName] string operation = ""
    )
    {
        if (DebugManager.StateForKey(category))
            Log.Info(Line(writer, operation, subject is null ? "" : ": " + subject));
    }

    public static void Note(string category, object writer, string tail, [CallerMemberName] string operation = "")
    {
        if (DebugManager.StateForKey(category))
            Log.Info(Line(writer, operation, tail));
    }

    public static void Warn(string category, object writer, string tail, [CallerMemberName] string operation = "")
    {
        if (DebugManager.StateForKey(category))
            Log.Warning(Line(writer, operation, tail));
    }

    public static string Line(object writer, string operation, string tail = "") =>
        $"{writer as string ?? (writer as Type ?? writer.GetType()).Name} at {operation}{tail}";
}
