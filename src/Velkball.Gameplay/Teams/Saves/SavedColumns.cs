using System.Reflection;

namespace Velkball.Gameplay;

internal static class SavedColumns
{
    /// <summary>Whether each array of a loaded record has a value for every player.</summary>
    public static bool AreFull(object? record, int players, string? mayLack = null) =>
        record is not null
        && record
            .GetType()
            .GetFields()
            .Where(column => column.FieldType.IsArray)
            .All(column =>
                column.GetValue(record) is Array values
                    ? values.Length == players && (values as string[])?.Any(text => text is null) != true
                    : column.Name == mayLack
            );

    /// <summary>
    /// Whether no object of a record is reached twice. The format can make two clubs share one roster, or two columns
    /// one array, and then a change to one would change the other.
    /// </summary>
    public static bool SharesNothing(object record)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        return Visit(record);

        bool Visit(object? node) =>
            node switch
            {
                null or string or ValueType => true,
                Array items when items.GetType().GetElementType()!.IsValueType => seen.Add(items),
                Array items => seen.Add(items) && items.Cast<object?>().All(Visit),
                _ => seen.Add(node)
                    && node.GetType()
                        .GetFields(BindingFlags.Instance | BindingFlags.Public)
                        .All(field => Visit(field.GetValue(node))),
            };
    }
}
