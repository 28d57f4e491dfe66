using System.Runtime.CompilerServices;

namespace Zelko.Engine.Scenes;

/// <summary>For references that are set after construction: <c>get => field ?? throw Unset.Error();</c></summary>
public static class Unset
{
    public static InvalidOperationException Error([CallerMemberName] string member = "") =>
        new($"{member} was read before it was set.");
}
