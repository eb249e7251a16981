using System.Globalization;
using System.Text.Json;

namespace Velkball.Engine;

/// <summary>The preferences on disk: one JSON object for each type of value.</summary>
internal static class PreferenceFile
{
    private const string Integers = "integers";
    private const string Reals = "reals";
    private const string Texts = "texts";

    /// <summary>Reads the file. A damaged one is set aside, where its owner may yet repair it.</summary>
    public static Dictionary<string, object> Read(string path)
    {
        if (!File.Exists(path))
            return [];

        try
        {
            return Parse(File.ReadAllBytes(path));
        }
        catch (Exception exception) when (IsDamage(exception) || SafeFile.IsRefusal(exception))
        {
            Log.Error($"The preferences in {path} cannot be read, so the defaults are used: {exception.Message}");
            Guard.Run(() => File.Move(path, path + ".damaged", overwrite: true));
            return [];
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

    private static Dictionary<string, object> Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        var values = new Dictionary<string, object>();
        ReadSection(Integers, value => value.GetInt32());
        ReadSection(Reals, value => float.Parse(value.ToString(), CultureInfo.InvariantCulture));
        ReadSection(Texts, value => value.GetString() ?? "");
        return values;

        void ReadSection(string name, Func<JsonElement, object> read)
        {
            foreach (var entry in document.RootElement.GetProperty(name).EnumerateObject())
                values[entry.Name] = read(entry.Value);
        }
    }

    private static bool IsDamage(Exception exception) =>
        exception is JsonException or InvalidOperationException or FormatException or KeyNotFoundException;
}
