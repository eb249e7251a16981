/*
 * Writes the part of the stream that tells a reader which types follow. CodeOf sorts a type into a
 * kind, and WriteTypes writes kinds and their details for both Describe, which introduces a class,
 * and DescribeArray, which introduces an array. The values come afterwards from WriteClass and
 * WriteArray, and must follow the order described here.
 */
namespace Velkball.Engine;

public sealed partial class NrbfWriter
{
    /// <summary>
    /// The order of the arms matters: string, string[] and object are built-in types too, and would
    /// become SystemClass if the last arm came first. An enumeration is not primitive to the
    /// runtime, so it is stored as a class.
    /// </summary>
    private static MemberCode CodeOf(Type type) =>
        type switch
        {
            { IsPrimitive: true } => MemberCode.Primitive,
            { IsSZArray: true } when type.GetElementType()!.IsPrimitive => MemberCode.PrimitiveArray,
            _ when type == typeof(string) => MemberCode.String,
            _ when type == typeof(string[]) => MemberCode.StringArray,
            _ when type == typeof(object) => MemberCode.Object,
            _ => StoredType.IsBuiltIn(type) ? MemberCode.SystemClass : MemberCode.Class,
        };

    private void Describe(Type type, int id)
    {
        var members = StoredType.MembersOf(type);
        Begin(RecordCode.ClassWithMembersAndTypes, id);
        output.Write(StoredType.NameOf(type));
        output.Write(members.Length);
        foreach (var member in members)
            output.Write(member.Name);
        WriteTypes(Array.ConvertAll(members, member => member.FieldType));
        output.Write(LibraryId);
    }

    /// <summary>
    /// Serves arrays that have no shorter record. An int[2,3] gives shape 2, rank 2, lengths 2 and
    /// 3, then kind 0 and primitive code 8.
    /// </summary>
    private void DescribeArray(Array array, int id)
    {
        Begin(RecordCode.Array, id);
        output.Write((byte)(array.Rank == 1 ? ArrayShapeCode.Single : ArrayShapeCode.Rectangular));
        output.Write(array.Rank);
        for (int dimension = 0; dimension < array.Rank; dimension++)
            output.Write(array.GetLength(dimension));
        WriteTypes(array.GetType().GetElementType()!);
    }

    /// <summary>All the kinds come first, and then the details of those that have any.</summary>
    private void WriteTypes(params Type[] types)
    {
        foreach (var type in types)
            output.Write((byte)CodeOf(type));
        foreach (var type in types)
        {
            var code = CodeOf(type);
            // An array is described by its element's code, so int and int[] both write 8 here and
            // differ in their kind.
            if (code is MemberCode.Primitive or MemberCode.PrimitiveArray)
                WritePrimitiveCode(type.GetElementType() ?? type);
            if (code is MemberCode.Class or MemberCode.SystemClass)
                output.Write(StoredType.NameOf(type));
            if (code is MemberCode.Class)
                output.Write(LibraryId);
        }
    }

    /// <summary>
    /// A primitive with no code of its own name, such as double, throws here, which abandons the
    /// whole stream.
    /// </summary>
    private void WritePrimitiveCode(Type type) =>
        output.Write(
            (byte)(
                Enum.TryParse(type.Name, out PrimitiveCode code)
                    ? code
                    : throw new NotSupportedException($"{type.Name} cannot be stored.")
            )
        );
}
