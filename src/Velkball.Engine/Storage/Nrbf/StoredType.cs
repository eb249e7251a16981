using System.Reflection;

namespace Velkball.Engine;

/// <summary>What the writer and the reader agree on about a class: its name, and its public fields in declared order.</summary>
internal static class StoredType
{
    /// <summary>Readers go by class and member names, so one library name serves for all.</summary>
    public const string Library = "Velkball";

    private static readonly Dictionary<Type, FieldInfo[]> Fields = [];

    public static string NameOf(Type type)
    {
        if (type.IsArray)
            return $"{NameOf(type.GetElementType()!)}[{new string(',', type.GetArrayRank() - 1)}]";
        if (type.IsGenericType)
            return $"{type.GetGenericTypeDefinition().FullName}[[{NameOf(type.GenericTypeArguments[0])}, {Library}]]";
        return IsBuiltIn(type) ? type.FullName! : type.GetCustomAttribute<StoredAsAttribute>()?.Name ?? type.Name;
    }

    public static bool IsBuiltIn(Type type) => type.Assembly == typeof(object).Assembly;

    /// <summary>An enumeration has one, which holds its number.</summary>
    public static FieldInfo[] MembersOf(Type type)
    {
        if (Fields.TryGetValue(type, out var members))
            return members;
        if (IsBuiltIn(type) || !(type.IsEnum || type.IsDefined(typeof(SerializableAttribute))))
            throw new NotSupportedException($"{type.Name} cannot be stored.");
        return Fields[type] = [
            .. type.GetFields(BindingFlags.Instance | BindingFlags.Public).OrderBy(member => member.MetadataToken),
        ];
    }
}
