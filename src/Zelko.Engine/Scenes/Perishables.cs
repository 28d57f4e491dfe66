using System.Diagnostics.CodeAnalysis;

namespace Zelko.Engine.Scenes;

/// <summary>Lets a reference to a destroyed node or component read as absent.</summary>
public static class Perishables
{
    public static bool Exists([NotNullWhen(true)] this IPerishable? thing) => thing is { IsGone: false };

    public static T? OrNull<T>(this T? thing)
        where T : class, IPerishable => thing.Exists() ? thing : null;
}
