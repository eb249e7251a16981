/*
 * Turns an object graph into bytes by way of a queue. Write puts out the header and library, then
 * empties the queue through WriteClass and WriteArray, whose contents go to WriteValue. That
 * writes simple values and structures on the spot, and for classes and arrays writes a reference
 * and queues those not yet numbered. KindOf and WriteTypeDetail supply the type descriptions that
 * precede the values. Output, ids and queue are kept in the instance, so it can write one graph.
 */
using System.Formats.Nrbf;

namespace Velkball.Engine;

/// <summary>Writes one object graph. Classes and arrays are referred to first and written later; values go inline.</summary>
internal sealed class ObjectWriter(ObjectFormat format)
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    /// <summary>
    /// The code names the type in the stream, and the delegate must write exactly the bytes that
    /// the code promises. A primitive type missing here fails at the lookup in WriteTypeDetail, so
    /// a new one needs an entry.
    /// </summary>
    private static readonly Dictionary<Type, (byte Code, Action<BinaryWriter, object> Write)> Primitives = new()
    {
        [typeof(bool)] = (1, (output, value) => output.Write((bool)value)),
        [typeof(short)] = (7, (output, value) => output.Write((short)value)),
        [typeof(int)] = (8, (output, value) => output.Write((int)value)),
        [typeof(float)] = (11, (output, value) => output.Write((float)value)),
    };

    private readonly BinaryWriter output = new(new MemoryStream());
    /// <summary>
    /// Goes by reference, not equality, so shared objects are written once, equal ones stay apart,
    /// and cycles come to an end.
    /// </summary>
    private readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Maps a type to the id of its first instance, the one record that spells out its members.
    /// </summary>
    private readonly Dictionary<Type, int> describedBy = [];
    private readonly Queue<object> unwritten = [];
    private int lastId = LibraryId;

    /// <summary>
    /// These are written as bytes, so the order of the names is part of the format: counting from
    /// 0, Class is 4, and after the gap PrimitiveArray is 7.
    /// </summary>
    private enum MemberKind : byte
    {
        Primitive,
        String,
        Object,
        SystemClass,
        Class,
        StringArray = 6,
        PrimitiveArray,
    }

    private enum ArrayKind : byte
    {
        Single,
        Rectangular = 2,
    }

    public byte[] Write(object root)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, -1, 1, 0);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(format.Library);

        // Numbered before the loop, so that a reference back to the root resolves to 1.
        ids[root] = RootId;
        unwritten.Enqueue(root);
        // Each item may queue others while it is written. The end record can follow only when all
        // references have their objects.
        while (unwritten.TryDequeue(out var item))
        {
            if (item is Array array)
                WriteArray(array, ids[item]);
            else
                WriteClass(item, ids[item]);
        }

        Begin(SerializationRecordType.MessageEnd);
        return ((MemoryStream)output.BaseStream).ToArray();
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (var number in numbers)
            output.Write(number);
    }

    private void WriteClass(object item, int id)
    {
        var type = item.GetType();
        var fields = ObjectFormat.FieldsOf(type);
        // The first instance of a type carries its description; later ones give their own id and
        // that of the first.
        if (describedBy.TryAdd(type, id))
        {
            Begin(SerializationRecordType.ClassWithMembersAndTypes, id);
            output.Write(format.NameOf(type));
            output.Write(fields.Length);
            // Three passes, because the format wants all names, then all kinds, then the details
            // of those kinds that have any. Merging them would make the stream unreadable.
            Array.ForEach(fields, member => output.Write(member.Name));
            Array.ForEach(fields, member => output.Write((byte)KindOf(member.FieldType)));
            Array.ForEach(fields, member => WriteTypeDetail(member.FieldType));
            output.Write(LibraryId);
        }
        else
        {
            Begin(SerializationRecordType.ClassWithId, id, describedBy[type]);
        }

        // Values are unnamed, so they must follow the same field order as the description above.
        foreach (var member in fields)
            WriteValue(member.FieldType, member.GetValue(item));
    }

    private void WriteArray(Array array, int id)
    {
        var element = array.GetType().GetElementType()!;
        var kind = KindOf(array.GetType());
        // One-dimensional arrays of primitives or strings have short records with just an id and a
        // length. Others state shape, rank, each length and the element's kind.
        if (kind is MemberKind.PrimitiveArray or MemberKind.StringArray)
        {
            var isText = kind == MemberKind.StringArray;
            Begin(
                isText ? SerializationRecordType.ArraySingleString : SerializationRecordType.ArraySinglePrimitive,
                id,
                array.Length
            );
        }
        else
        {
            Begin(SerializationRecordType.BinaryArray, id);
            output.Write((byte)(array.Rank == 1 ? ArrayKind.Single : ArrayKind.Rectangular));
            output.Write(array.Rank);
            for (var dimension = 0; dimension < array.Rank; dimension++)
                output.Write(array.GetLength(dimension));
            output.Write((byte)KindOf(element));
        }

        // Completes both forms of header: a primitive element adds its code, a string adds
        // nothing, and a known class adds its name and library.
        WriteTypeDetail(element);
        // For a rectangular array this runs with the last index fastest, in step with the lengths
        // above.
        foreach (var value in array)
            WriteValue(element, value);
    }

    /// <summary>
    /// Primitives are tested before ValueType, since they are value types too and would otherwise
    /// be written as classes. Known enumerations and structures do take that path.
    /// </summary>
    private void WriteValue(Type declared, object? value)
    {
        if (value is null)
        {
            Begin(SerializationRecordType.ObjectNull);
        }
        else if (Primitives.TryGetValue(value.GetType(), out var primitive))
        {
            // A boxed value must bring its type along: the int 5 in an object field becomes the
            // bytes 8 and 8, then the four bytes of 5. Where the declared type is primitive, the
            // description has already said it.
            if (!declared.IsPrimitive)
                output.Write([(byte)SerializationRecordType.MemberPrimitiveTyped, primitive.Code]);
            primitive.Write(output, value);
        }
        else if (value is string text)
        {
            // Each string takes a new id and is written in full, even if the same text came
            // before.
            Begin(SerializationRecordType.BinaryObjectString, ++lastId);
            output.Write(text);
        }
        else if (value is ValueType)
        {
            // Nothing may refer to a value, which the format marks with a negative id.
            WriteClass(value, -++lastId);
        }
        else
        {
            // A repeated object still uses up a number, which leaves harmless gaps; the reference
            // carries the id that it was first given.
            if (ids.TryAdd(value, ++lastId))
                unwritten.Enqueue(value);
            Begin(SerializationRecordType.MemberReference, ids[value]);
        }
    }

    /// <summary>
    /// Looks through an array to its element, so both a known class and an array of it are Class.
    /// The special types come first because the last two arms would otherwise claim them.
    /// </summary>
    private MemberKind KindOf(Type type) =>
        type.IsPrimitive ? MemberKind.Primitive
        : type == typeof(string) ? MemberKind.String
        : type == typeof(object) ? MemberKind.Object
        : type == typeof(string[]) ? MemberKind.StringArray
        : type.IsSZArray && type.GetElementType()!.IsPrimitive ? MemberKind.PrimitiveArray
        : format.Knows(type.GetElementType() ?? type) ? MemberKind.Class
        : MemberKind.SystemClass;

    private void WriteTypeDetail(Type type)
    {
        // String, Object and StringArray have no case, as the kind byte says all there is to say.
        switch (KindOf(type))
        {
            case MemberKind.Primitive or MemberKind.PrimitiveArray:
                output.Write(Primitives[type.GetElementType() ?? type].Code);
                break;
            case MemberKind.Class:
                // ObjectReader compares an array's name with this same form, the element's name
                // followed by brackets, so the two must change together.
                output.Write(format.NameOf(type.GetElementType() ?? type) + (type.IsArray ? "[]" : ""));
                output.Write(LibraryId);
                break;
            // Matches a generic type with a single argument. NameOf throws if the format does not
            // know that argument.
            case MemberKind.SystemClass when type.GenericTypeArguments is [var item]:
                output.Write($"{type.GetGenericTypeDefinition().FullName}[[{format.NameOf(item)}, {format.Library}]]");
                break;
            case MemberKind.SystemClass:
                output.Write(type.FullName!);
                break;
        }
    }
}
