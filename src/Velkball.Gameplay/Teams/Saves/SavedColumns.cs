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
}
