/*
 * Builds an object graph from a stream, guided by the types that the format knows. Read decodes
 * the bytes into records, and Convert matches each against the type wanted, calling BuildClass or
 * BuildArray through Once, which hands back an object already built from the same record. Both
 * builders return to Convert for their contents. The allowance and the finished objects last as
 * long as the instance, so each stream needs a new reader.
 */
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Velkball.Engine;

/// <summary>Reads one object graph. The type wanted, never the stream, decides what is created.</summary>
internal sealed class ObjectReader(ObjectFormat format)
{
    /// <summary>A few bytes can claim a run of a billion nulls, so the lengths of all arrays draw on one allowance.</summary>
    private long elementsLeft = 1_000_000;

    private readonly Dictionary<(SerializationRecord, Type), object> built = [];

    public object Read(byte[] bytes, Type type)
    {
        // Refusals made by this class pass unchanged; everything else, an arithmetic overflow
        // included, becomes InvalidDataException, so callers have one kind to catch.
        try
        {
            return Convert(NrbfDecoder.Decode(new MemoryStream(bytes)), type)!;
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            // The decoder has a different exception for each kind of damage.
            throw new InvalidDataException($"The stream is damaged: {exception.Message}", exception);
        }
    }

    private static InvalidDataException Unexpected(object? found, Type wanted) =>
        new(
            $"Found {(found as SerializationRecord)?.TypeName.FullName ?? found?.GetType().Name ?? "nothing"} where {wanted.Name} belongs."
        );

    /// <summary>
    /// A field declared as object accepts an int, a float, a string or null, and no record of a
    /// class or array. Null for a value type falls to the last arm and is refused.
    /// </summary>
    private object? Convert(object? stored, Type type) =>
        stored switch
        {
            null when !type.IsValueType => null,
            PrimitiveTypeRecord primitive => Convert(primitive.Value, type),
            int or float or string when type == typeof(object) => stored,
            ClassRecord record when format.Knows(type) => Once(record, type, () => BuildClass(record, type)),
            ArrayRecord record when type.IsArray => Once(record, type, () => BuildArray(record, type)),
            _ when stored?.GetType() == type => stored,
            _ => throw Unexpected(stored, type),
        };

    /// <summary>What the stream refers to twice is one object.</summary>
    private object Once(SerializationRecord record, Type type, Func<object> build) =>
        built.TryGetValue((record, type), out var item) ? item : built[(record, type)] = build();

    private object BuildClass(ClassRecord record, Type type)
    {
        // The name must match exactly, so a record of a derived class does not pass for its base.
        if (record.TypeName.FullName != format.NameOf(type))
            throw Unexpected(record, type);
        // An enumeration is stored as a class whose one member, value__, is the runtime's own
        // field for the number; it is read as an Int32.
        if (type.IsEnum)
            return Enum.ToObject(type, record.GetInt32("value__"));

        // Skips constructors and initialisers, so a member absent from the stream is left zero or
        // null.
        var item = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var member in ObjectFormat.FieldsOf(type).Where(member => record.HasMember(member.Name)))
            member.SetValue(item, Convert(record.GetRawValue(member.Name), member.FieldType));
        return item;
    }

    private Array BuildArray(ArrayRecord record, Type type)
    {
        // An empty side counts as one, so sides 0 and 5 cost 5. A product too large for a long
        // throws, and Read reports it as damage.
        var length = 1L;
        foreach (var side in record.Lengths)
            length = checked(length * Math.Max(side, 1));
        // Charged before allocation and never given back: after one array of 600,000 elements, a
        // second of that size brings the balance to -200,000 and is refused.
        if ((elementsLeft -= length) < 0)
            throw new InvalidDataException("The stream's arrays are longer than any that the game writes.");

        // Elements that the format does not list, such as numbers and strings, are left to the
        // decoder, which checks the array type itself. Known ones have to be converted one by one,
        // from a one-dimensional array.
        var element = type.GetElementType()!;
        if (!format.Knows(element))
            return record.GetArray(type);

        if (
            record is not SZArrayRecord<SerializationRecord> list
            || record.TypeName.FullName != format.NameOf(element) + "[]"
        )
            throw Unexpected(record, type);

        var array = Array.CreateInstanceFromArrayType(type, list.Length);
        foreach (var (i, stored) in list.GetArray().Index())
            array.SetValue(Convert(stored, element), i);
        return array;
    }
}
