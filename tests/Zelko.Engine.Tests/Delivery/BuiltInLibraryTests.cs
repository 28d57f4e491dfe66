/*
 * Checks which resources a BuiltInLibrary holds on to, by counting how often its makers run. The
 * name in the last set, "picture", may be collected once nobody uses it, while "font" stays.
 */
using System.Runtime.CompilerServices;
using Zelko.Engine.Delivery;

namespace Zelko.Engine.Tests.Delivery;

public sealed class BuiltInLibraryTests
{
    [Fact]
    public void AResourceKeptWhileUsedIsSharedAndMadeAgainOnceLetGo()
    {
        var made = 0;
        var library = new BuiltInLibrary(
            name => new Bundle(name),
            new Dictionary<string, Func<object>>
            {
                ["picture"] = () => new object[++made],
                ["font"] = () => new object[++made],
            },
            "",
            new HashSet<string> { "picture" }
        );

        var picture = FindTwice(library, "picture");
        var font = FindTwice(library, "font");
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.True(font.TryGetTarget(out _));
        Assert.False(picture.TryGetTarget(out _));
        Assert.NotNull(library.Find("picture"));
        // One picture and one font from the first finds, then a second picture after the
        // collection.
        Assert.Equal(3, made);
        Assert.Null(library.Find("nothing"));
    }

    /// <summary>Lets go of what it found, so that only the library may still hold it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<object> FindTwice(BuiltInLibrary library, string path)
    {
        // The caller receives only a weak reference, and as the method is not inlined, its local
        // cannot keep the object alive through the collection.
        var found = library.Find(path)!;
        Assert.Same(found, library.Find(path));
        return new(found);
    }
}
