using System.Reflection;

namespace Velkball.Engine;

/// <summary>
/// Stores plain records in the MS-NRBF binary format. Only the listed classes, structs and enumerations are ever written
/// or created, each by its public fields, so a stream cannot make the reader run anything.
/// </summary>
/// <param name="library">The name under which the stream says its classes are defined.</param>
public sealed class ObjectFormat(string library, params Type[] knownTypes)
{
    /// <summary>Whether class names in the stream carry their namespace.</summary>
    public bool QualifiesNames { get; init; }

    internal string Library => library;

    public byte[] Write(object root) => new ObjectWriter(this).Write(root);

    /// <summary>Reads a stream. Members are matched by name: unknown ones are skipped, and absent ones stay empty.</summary>
    /// <exception cref="InvalidDataException">The bytes are damaged, or hold anything but a <typeparamref name="T"/>.</exception>
    public T Read<T>(byte[] bytes)
        where T : class => (T)new ObjectReader(this).Read(bytes, typeof(T));

    internal static FieldInfo[] FieldsOf(Type type) =>
        [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public).OrderBy(member => member.MetadataToken)];

    internal bool Knows(Type type) => knownTypes.Contains(type);

    internal string NameOf(Type type) =>
        Knows(type)
            ? (QualifiesNames ? type.FullName! : type.Name)
            : throw new NotSupportedException($"{type} is not a class of this format.");
}
