/*
 * Gives the byte values that NrbfWriter casts and writes for records, member kinds, primitive
 * types and array shapes. They are part of the stream itself, so renumbering one changes what is
 * written.
 */
namespace Velkball.Engine;

// The numbers that MS-NRBF gives to what we write.

internal enum RecordCode : byte
{
    Header = 0,
    ClassWithId = 1,
    ClassWithMembersAndTypes = 5,
    String = 6,
    Array = 7,
    TypedPrimitive = 8,
    Reference = 9,
    Null = 10,
    End = 11,
    Library = 12,
    PrimitiveArray = 15,
    StringArray = 17,
}

internal enum MemberCode : byte
{
    Primitive = 0,
    String = 1,
    Object = 2,
    SystemClass = 3,
    Class = 4,
    StringArray = 6,
    PrimitiveArray = 7,
}

/// <summary>
/// NrbfWriter finds a code by parsing the runtime type's name, so each name here must be spelt as
/// that type's.
/// </summary>
internal enum PrimitiveCode : byte
{
    Boolean = 1,
    Int16 = 7,
    Int32 = 8,
    Single = 11,
}

internal enum ArrayShapeCode : byte
{
    Single = 0,
    Rectangular = 2,
}
