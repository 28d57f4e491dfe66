namespace Zelko.Game.Core;

/// <summary>The answer of "get_communitypage": a text and four links.</summary>
public sealed class CommunityApiContent
{
    public string content = "";
    public string d_url = "";
    public string f_url = "";
    public string t_url = "";
    public string in_url = "";
}
