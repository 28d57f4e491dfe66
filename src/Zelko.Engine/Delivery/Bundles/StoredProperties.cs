using System.Reflection;

namespace Zelko.Engine.Delivery;

/// <summary>
/// The settable plain values and textures of a type. Finding them by reflection means that a property added to a
/// material or renderer is baked without a change to the file format's code.
/// </summary>
internal static class StoredProperties<T>
{
    public static readonly PropertyInfo[] All =
    [
        .. typeof(T)
            .GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.SetMethod is { IsPublic: true } && IsStored(property.PropertyType))
            .OrderBy(property => property.Name, StringComparer.Ordinal),
    ];

    private static bool IsStored(Type type) =>
        type.IsEnum
        || type == typeof(bool)
        || type == typeof(int)
        || type == typeof(float)
        || type == typeof(string)
        || type == typeof(Color)
        || type == typeof(Vector2)
        || type == typeof(Vector3)
        || type == typeof(Texture);
}
