namespace Zelko.Game.Core;

/// <summary>One help clip and its length in seconds.</summary>
public sealed class Tutorials
{
    public string title = "";
    public string url = "";
    public int dur;
}
