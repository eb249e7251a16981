/*
 * Turns a byte array into an object of the class that the caller names. The decoder first makes
 * records of the bytes; Convert then takes each stored value with the type wanted for it, and
 * hands records to Build, which checks them and passes them on to BuildClass or BuildArray. Those
 * two call Convert again for fields and elements, so the whole graph is built by recursion. One
 * instance serves one call of Read, since the finished objects and the remaining element allowance
 * belong to a single stream.
 */
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Velkball.Engine;

/// <summary>
/// Reads an MS-NRBF stream into the class that the caller expects. The stream never chooses what is created: it only
/// fills the fields that class declares, by name, and a field that it lacks stays null or zero.
/// </summary>
public sealed class NrbfReader
{
    /// <summary>
    /// Build adds one for every class or array entered, and Convert throws once the depth reaches
    /// 33, before the recursion can exhaust the stack.
    /// </summary>
    private const int DeepestNesting = 32;

    /// <summary>Runs of nulls let a few bytes claim any number of elements. Every other element takes at least a byte.</summary>
    private const int NullAllowance = 4096;

    /// <summary>
    /// Keeps what two references share as one object. An entry is made when its object is finished,
    /// so a graph that leads back to itself is not found here and ends at the depth limit.
    /// </summary>
    private readonly Dictionary<(SerializationRecord, Type), object> made = [];
    private long elementsLeft;

    /// <summary>
    /// The allowance covers all arrays of the stream together: a stream of 100 bytes may claim 4196
    /// elements in total.
    /// </summary>
    private NrbfReader(int streamLength) => elementsLeft = streamLength + NullAllowance;

    /// <exception cref="InvalidDataException">The stream is damaged, or holds something else.</exception>
    public static T Read<T>(byte[] bytes)
        where T : class
    {
        // InvalidDataException is not among the kinds caught below, so the reader's own refusals
        // pass through with their messages unchanged.
        try
        {
            var root = NrbfDecoder.Decode(new MemoryStream(bytes));
            return (T)new NrbfReader(bytes.Length).Convert(root, typeof(T), depth: 0)!;
        }
        catch (Exception fault)
            when (fault
                    is SerializationException
                        or IOException
                        or NotSupportedException
                        or ArgumentException
                        or InvalidOperationException
            )
        {
            throw new InvalidDataException(fault.Message, fault);
        }
    }

    /// <summary>
    /// The depth is tested first, whatever the value is. A null for a value type matches no arm but
    /// the last, so it is refused and not turned into zero. A boxed primitive is unwrapped and
    /// tried again at the same depth.
    /// </summary>
    private object? Convert(object? stored, Type type, int depth) =>
        stored switch
        {
            _ when depth > DeepestNesting => throw new InvalidDataException("The objects are nested too deeply."),
            null when !type.IsValueType => null,
            PrimitiveTypeRecord boxed => Convert(boxed.Value, type, depth),
            SerializationRecord record => Build(record, type, depth + 1),
            not null when type.IsInstanceOfType(stored) => stored,
            _ => throw Mismatch(type),
        };

    /// <summary>
    /// The stored name must equal that of the wanted type, so an object of a derived class is
    /// refused where its base is declared.
    /// </summary>
    private object Build(SerializationRecord record, Type type, int depth)
    {
        if (made.TryGetValue((record, type), out object? shared))
            return shared;
        return made[(record, type)] = record switch
        {
            ArrayRecord array when type.IsArray && array.Rank == type.GetArrayRank() => BuildArray(array, type, depth),
            ClassRecord members when members.TypeName.FullName == StoredType.NameOf(type) => BuildClass(
                members,
                type,
                depth
            ),
            _ => throw Mismatch(type),
        };
    }

    private object BuildClass(ClassRecord record, Type type, int depth)
    {
        var members = StoredType.MembersOf(type);
        // No constructor or field initialiser runs, so defaults set there do not appear in fields
        // that the stream lacks. A structure stays in its box here, which lets SetValue fill it in
        // place.
        object instance = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var member in members.Where(member => record.HasMember(member.Name)))
            member.SetValue(instance, Convert(record.GetRawValue(member.Name), member.FieldType, depth));
        return instance;
    }

    private Array BuildArray(ArrayRecord record, Type type, int depth)
    {
        // The product is a double so that huge lengths cannot wrap round to a small number. An
        // empty dimension counts as one: lengths 0 and 500 use up 500. The test comes before any
        // array is allocated.
        double elements = record.Lengths.ToArray().Aggregate(1.0, (product, length) => product * Math.Max(1, length));
        if (elements > elementsLeft)
            throw new InvalidDataException("An array is longer than the stream could hold.");
        elementsLeft -= (long)elements;

        var element = type.GetElementType()!;
        if (element.IsPrimitive || element == typeof(string))
            return record.GetArray(type) is var values && values.GetType() == type ? values : throw Mismatch(type);
        // Arrays of classes, structures and enumerations must have one dimension; rectangular ones
        // are read above, for primitives and strings.
        if (
            record is not SZArrayRecord<SerializationRecord> items
            || record.TypeName.FullName != StoredType.NameOf(type)
        )
            throw Mismatch(type);

        var array = Array.CreateInstanceFromArrayType(type, items.Length);
        foreach (var (index, item) in items.GetArray().Index())
            array.SetValue(Convert(item, element, depth), index);
        return array;
    }

    private static InvalidDataException Mismatch(Type expected) =>
        new($"The stream holds something else where {StoredType.NameOf(expected)} belongs.");
}
