/*
 * Writes a graph breadth first. WriteGraph puts out the header and library, then takes objects
 * from a queue and gives each to WriteClass or WriteArray. Both pass their contents to WriteValue,
 * which writes strings, primitives and structures in place, but for a class or array writes a
 * reference and queues the object if it is new. The id tables and the last number used are shared
 * by all these steps, so a writer serves one graph.
 */
namespace Velkball.Engine;

/// <summary>
/// Writes an object graph as an MS-NRBF stream. It may hold bool, short, int, float, strings, enumerations,
/// <c>[Serializable]</c> classes and structures with their public fields, and arrays of all these.
/// </summary>
public sealed partial class NrbfWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    private readonly BinaryWriter output;
    /// <summary>
    /// Compares by reference, so two equal objects stay two, and an object met again keeps its
    /// number. That is also what ends a cycle.
    /// </summary>
    private readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The id of the first instance written of each type, which carries the type's description. For
    /// a structure that id is negative.
    /// </summary>
    private readonly Dictionary<Type, int> describedBy = [];
    private readonly Queue<object> waiting = [];
    /// <summary>
    /// Numbers 1 and 2 belong to the root and the library, so the first new one is 3.
    /// </summary>
    private int lastId = LibraryId;

    private NrbfWriter(BinaryWriter output) => this.output = output;

    /// <param name="root">A class or an array.</param>
    public static byte[] Write(object root)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new NrbfWriter(output).WriteGraph(root);
        return stream.ToArray();
    }

    private void WriteGraph(object root)
    {
        const int NoHeaders = -1;
        const int MajorVersion = 1;
        const int MinorVersion = 0;
        Begin(RecordCode.Header, RootId, NoHeaders, MajorVersion, MinorVersion);
        Begin(RecordCode.Library, LibraryId);
        output.Write(StoredType.Library);

        // The root is numbered before anything is written, so that a field pointing back to it
        // finds 1 and does not queue it again.
        ids[root] = RootId;
        waiting.Enqueue(root);
        // A queue in place of recursion keeps a long chain of objects from deepening the stack.
        // Writing one object may add more, so the loop ends when none is left.
        while (waiting.TryDequeue(out object? next))
        {
            if (next is Array array)
                WriteArray(array, ids[next]);
            else
                WriteClass(next, ids[next]);
        }
        Begin(RecordCode.End);
    }

    private void WriteClass(object instance, int id)
    {
        var type = instance.GetType();
        // If the first instance has id 3, a later one with id 7 writes just 7 and 3, and the
        // reader takes names and types from 3.
        if (describedBy.TryAdd(type, id))
            Describe(type, id);
        else
            Begin(RecordCode.ClassWithId, id, describedBy[type]);
        // Values carry no names, so they must come in the order in which Describe listed the
        // members; both take it from MembersOf.
        foreach (var member in StoredType.MembersOf(type))
            WriteValue(member.GetValue(instance), member.FieldType);
    }

    private void WriteArray(Array array, int id)
    {
        var element = array.GetType().GetElementType()!;
        switch (CodeOf(array.GetType()))
        {
            case MemberCode.PrimitiveArray:
                Begin(RecordCode.PrimitiveArray, id, array.Length);
                WritePrimitiveCode(element);
                break;
            case MemberCode.StringArray:
                Begin(RecordCode.StringArray, id, array.Length);
                break;
            default:
                DescribeArray(array, id);
                break;
        }
        // Enumeration of a rectangular array moves the last index fastest, which fits the order in
        // which its lengths were written.
        foreach (object? item in array)
            WriteValue(item, element);
    }

    private void WriteValue(object? value, Type declared)
    {
        // Strings get a fresh number each time and are not shared. Primitives must be tested
        // before other value types, which are written like classes but inline; an enumeration
        // takes that second way.
        switch (value)
        {
            case null:
                Begin(RecordCode.Null);
                break;
            case string text:
                Begin(RecordCode.String, ++lastId);
                output.Write(text);
                break;
            // An int in an object field needs its own type code, since the field's description
            // names none; in an int field the bare four bytes suffice.
            case ValueType when value.GetType().IsPrimitive:
                WritePrimitive(value, isBoxed: !declared.IsPrimitive);
                break;
            case ValueType:
                // Nothing can refer to a structure, and a negative number says so.
                WriteClass(value, -++lastId);
                break;
            default:
                // The number is used up even when the object is already known, so ids may have
                // gaps. They need to be unique, not consecutive.
                if (ids.TryAdd(value, ++lastId))
                    waiting.Enqueue(value);
                Begin(RecordCode.Reference, ids[value]);
                break;
        }
    }

    private void WritePrimitive(object value, bool isBoxed)
    {
        if (isBoxed)
        {
            Begin(RecordCode.TypedPrimitive);
            WritePrimitiveCode(value.GetType());
        }

        // The last branch unboxes an int. Other primitive types do not get this far, because
        // WritePrimitiveCode has thrown while describing them.
        if (value is bool flag)
            output.Write(flag);
        else if (value is short small)
            output.Write(small);
        else if (value is float real)
            output.Write(real);
        else
            output.Write((int)value);
    }

    private void Begin(RecordCode record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (int number in numbers)
            output.Write(number);
    }
}
