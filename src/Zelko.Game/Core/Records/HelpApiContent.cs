namespace Zelko.Game.Core;

/// <summary>The answer of "get_helpcontent".</summary>
public sealed class HelpApiContent
{
    public string content = "";
    public List<Tutorials> tutorials = [];
}
