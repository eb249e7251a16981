using System.Globalization;
using System.Text.Json;

namespace Velkball.Engine;

/// <summary>The preferences on disk: one JSON object for each type of value.</summary>
internal static class PreferenceFile
{
    private const string Integers = "integers";
    private const string Reals = "reals";
    private const string Texts = "texts";

    /// <summary>Settings and a record book of every slot come to a few kilobytes.</summary>
    private const long LargestFile = 4 << 20;

    /// <summary>
    /// Reads the file. A damaged one is set aside, where its owner may yet repair it; where only some entries are
    /// damaged, those are reported and the rest are used, and a copy of the file is kept aside all the same.
    /// </summary>
    public static Dictionary<string, object> Read(string path)
    {
        if (Directory.Exists(path))
        {
            Log.Error(
                $"The preferences in {path} cannot be read, as a folder stands in their place, so the defaults are used."
            );
            return [];
        }
        if (!UserFiles.Exists(path))
            return [];

        try
        {
            var bytes = UserFiles.Read(path, LargestFile);
            var faults = new List<string>();
            var values = Parse(bytes, faults);
            if (faults.Count > 0)
            {
                var copy = UserFiles.KeepAside(path, aside => SafeFile.WriteAllBytes(aside, bytes));
                Log.Error(
                    $"Some preferences in {path} are damaged and were dropped"
                        + (copy is null ? "" : $", and a copy is kept in {copy}")
                        + $": {string.Join("; ", faults)}"
                );
            }
            return values;
        }
        catch (Exception unread) when (unread is FileNotFoundException or FolderLostException)
        {
            return [];
        }
        catch (Exception exception) when (IsDamage(exception) || SafeFile.IsRefusal(exception))
        {
            var aside = UserFiles.KeepAside(path, to => UserFiles.Rename(path, to));
            Log.Error(
                $"The preferences in {path} cannot be read, so the defaults are used"
                    + (aside is null ? "" : $", and the file is set aside as {aside}")
                    + $": {exception.Message}"
            );
            return [];
        }
    }

    /// <summary>Copies the file aside as it stands; the copy's path, or null when there was nothing to copy.</summary>
    public static string? KeepCopy(string path)
    {
        try
        {
            var bytes = UserFiles.Read(path, LargestFile);
            return UserFiles.KeepAside(path, aside => SafeFile.WriteAllBytes(aside, bytes));
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            return null;
        }
    }

    public static byte[] Serialize(Dictionary<string, object> values)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new() { Indented = true }))
        {
            json.WriteStartObject();
            WriteSection<int>(Integers, json.WriteNumber);
            WriteSection<float>(
                Reals,
                (key, real) => json.WriteString(key, real.ToString(CultureInfo.InvariantCulture))
            );
            WriteSection<string>(Texts, json.WriteString);
            json.WriteEndObject();

            void WriteSection<T>(string name, Action<string, T> write)
            {
                json.WriteStartObject(name);
                foreach (var key in values.Keys.Order(StringComparer.Ordinal))
                {
                    if (values[key] is T value)
                        write(key, value);
                }
                json.WriteEndObject();
            }
        }
        return bytes.ToArray();
    }

    private static Dictionary<string, object> Parse(byte[] bytes, List<string> faults)
    {
        using var document = JsonDocument.Parse(bytes);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("it holds no object");

        var values = new Dictionary<string, object>();
        ReadSection(
            Integers,
            value => value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var whole) ? whole : null
        );
        ReadSection(Reals, ReadReal);
        ReadSection(Texts, value => value.ValueKind == JsonValueKind.String ? value.GetString() : null);
        return values;

        void ReadSection(string name, Func<JsonElement, object?> read)
        {
            if (
                !document.RootElement.TryGetProperty(name, out var section)
                || section.ValueKind != JsonValueKind.Object
            )
            {
                faults.Add($"the section \"{name}\" is missing");
                return;
            }
            foreach (var entry in section.EnumerateObject())
            {
                if (values.ContainsKey(entry.Name))
                    faults.Add($"\"{entry.Name}\" appears twice, and only its first value is kept");
                else if (read(entry.Value) is { } value)
                    values[entry.Name] = value;
                else
                    faults.Add($"\"{entry.Name}\" has no value of its kind ({name})");
            }
        }
    }

    // Written as text, so that a real reads back exactly; one that is not finite would break every rule that uses it.
    private static object? ReadReal(JsonElement value) =>
        value.ValueKind is JsonValueKind.String or JsonValueKind.Number
        && float.TryParse(value.ToString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var real)
        && float.IsFinite(real)
            ? real
            : null;

    private static bool IsDamage(Exception exception) =>
        exception is JsonException or InvalidDataException or InvalidOperationException or FormatException;
}
