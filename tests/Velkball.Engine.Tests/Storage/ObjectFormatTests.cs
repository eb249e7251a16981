/*
 * Checks ObjectFormat against the framework's BinaryFormatter, which reads what it writes and
 * writes what it reads. Sample gives a graph with many kinds of value, Foreign serializes a graph
 * with the framework, and Describe turns a club into text for comparison. Further tests feed it
 * unknown types and damaged bytes, which may fail only with InvalidDataException.
 */
using System.Runtime.Serialization.Formatters.Binary;
using System.Text.Json;

#pragma warning disable SYSLIB0011 // The framework's old formatter is the independent witness here, and reads only what a test wrote.

namespace Velkball.Engine.Tests;

public sealed class ObjectFormatTests
{
    private static readonly ObjectFormat Format = new(
        typeof(Club).Assembly.FullName!,
        typeof(Club),
        typeof(Entry),
        typeof(Role)
    )
    {
        QualifiesNames = true,
    };

    /// <summary>
    /// The framework's formatter refuses to work without this switch, so it is set before any test
    /// runs.
    /// </summary>
    static ObjectFormatTests() =>
        AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);

    public enum Role
    {
        Back,
        Lineman,
    }

    [Fact]
    public void AnIndependentFormatterReadsWhatWeWriteAndWeReadWhatItWrites()
    {
        var ours = new BinaryFormatter().Deserialize(new MemoryStream(Format.Write(Sample())));
        Assert.Equal(Describe(Sample()), Describe((Club)ours));

        Assert.Equal(Describe(Sample()), Describe(Format.Read<Club>(Foreign(Sample()))));
    }

    [Fact]
    public void AnythingButTheKnownClassesIsRefused()
    {
        // Covers a wrong root object, a foreign type hidden in a field of type object, and an
        // array whose two million nulls take little room in the stream but much in memory.
        object[] intruders =
        [
            new Version(1, 2),
            "text",
            new Club { entries = [new() { value = new Version(1, 2) }] },
            new Club { names = new string[2_000_000] },
        ];
        Assert.All(
            intruders,
            intruder => Assert.Throws<InvalidDataException>(() => Format.Read<Club>(Foreign(intruder)))
        );
    }

    [Fact]
    public void ADamagedStreamLoadsOrFailsCleanlyAndNeverAllocatesMuch()
    {
        // The fixed seed makes a failing trial repeat.
        var random = new RandomStream(1);
        for (var trial = 0; trial < 5000; trial++)
        {
            var bytes = Format.Write(Sample());
            bytes[random.Range(0, bytes.Length)] = (byte)random.Range(0, 256);
            var before = GC.GetAllocatedBytesForCurrentThread();

            var failure = Record.Exception(() => Format.Read<Club>(bytes));

            // A changed byte may leave the stream readable, for instance inside a number, so
            // loading without an error is allowed.
            Assert.True(failure is null or InvalidDataException);
            // The counter adds up everything allocated on this thread, including what was already
            // freed.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 20_000_000);
        }
    }

    /// <summary>
    /// Holds the edge cases: null and empty strings, letters beyond ASCII, a negative number,
    /// unequal array dimensions, boxed values of several types and a nested club.
    /// </summary>
    private static Club Sample() =>
        new()
        {
            isHome = true,
            captain = Role.Lineman,
            names = ["Ødegård", null, ""],
            lineup = [3, -1],
            scores = new[,]
            {
                { 1, 2, 3 },
                { 4, 5, 6 },
            },
            roles = [Role.Lineman, Role.Back],
            entries = [new() { value = 7 }, new() { value = 0.5f }, new() { value = "x" }, new()],
            rivals = [new() { names = [] }, null],
        };

    private static byte[] Foreign(object graph)
    {
        var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, graph);
        return stream.ToArray();
    }

    /// <summary>
    /// The serializer cannot write two-dimensional arrays, so scores are flattened and the row
    /// count added, which tells 2 by 3 from 3 by 2. Entries carry their type name, so equal text of
    /// different types still differs. The club must have scores and entries, and its rivals must
    /// leave scores null.
    /// </summary>
    private static string Describe(Club club) =>
        JsonSerializer.Serialize(
            new
            {
                club.isHome,
                club.captain,
                club.names,
                club.lineup,
                club.roles,
                club.rivals,
                club.history,
                scores = club.scores!.Cast<int>().Append(club.scores!.GetLength(0)),
                entries = club.entries!.Select(entry => $"{entry.value?.GetType()} {entry.value}"),
            },
            new JsonSerializerOptions { IncludeFields = true }
        );

    [Serializable]
    public struct Entry
    {
        public object? value;
    }

    /// <summary>
    /// BinaryFormatter accepts only types marked this way and stores fields by name, so renaming
    /// one changes the stream.
    /// </summary>
    [Serializable]
    public sealed class Club
    {
        public bool isHome;
        public Role captain;
        public string?[]? names;
        public short[]? lineup;
        public int[,]? scores;
        public Role[]? roles;
        public Entry[]? entries;
        public Club?[]? rivals;
        public List<Club>? history;
    }
}
