/*
 * Works out by reflection, once for each type, how a record's constructor parameters pair with
 * columns. Database writes with Columns and Values, which share one order, and reads rows back
 * through Read.
 */
using System.Reflection;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Zelko.Server.Storage;

/// <summary>Maps a positional record to a row: the member <c>AccountId</c> is the column <c>account_id</c>.</summary>
internal static class RowShape<T>
{
    /// <summary>
    /// These static members are initialised from top to bottom and each builds on those above, so
    /// their order matters.
    /// </summary>
    private static readonly bool IsSingleValue = typeof(T).IsValueType || typeof(T) == typeof(string);
    private static readonly ConstructorInfo? Constructor = IsSingleValue ? null : typeof(T).GetConstructors().Single();

    /// <summary>
    /// Follows the constructor's parameters, so properties declared in a record's body are not
    /// stored.
    /// </summary>
    private static readonly PropertyInfo[] Members =
    [
        .. (Constructor?.GetParameters() ?? []).Select(parameter =>
            typeof(T).GetProperties().Single(member => member.Name == parameter.Name)
        ),
    ];

    public static IReadOnlyList<string> Columns { get; } =
    [.. Members.Select(member => JsonNamingPolicy.SnakeCaseLower.ConvertName(member.Name))];

    public static object?[] Values(T row) => [.. Members.Select(member => member.GetValue(row))];

    /// <summary>
    /// Columns are found by name, so their order in the query is free. A single value comes from
    /// the first column, and null there throws even for a nullable type.
    /// </summary>
    public static T Read(SqliteDataReader reader) =>
        (T)(
            Constructor?.Invoke([
                .. Members.Select((member, index) => Loaded(reader[Columns[index]], member.PropertyType)),
            ])
            ?? Loaded(reader[0], typeof(T))
            ?? throw new InvalidDataException("A single value may not be null.")
        );

    /// <summary>
    /// Nullable types are unwrapped first because Convert.ChangeType cannot target them. A stored
    /// 1500 becomes 1.5 seconds after the Unix epoch for a DateTimeOffset member.
    /// </summary>
    private static object? Loaded(object value, Type type) =>
        (value, Nullable.GetUnderlyingType(type) ?? type) switch
        {
            (DBNull, _) => null,
            (long time, var wanted) when wanted == typeof(DateTimeOffset) => DateTimeOffset.FromUnixTimeMilliseconds(
                time
            ),
            (_, { IsEnum: true } wanted) => Enum.ToObject(wanted, value),
            var (_, wanted) => Convert.ChangeType(value, wanted),
        };
}
