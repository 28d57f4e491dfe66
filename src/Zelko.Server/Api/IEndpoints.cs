namespace Zelko.Server.Api;

/// <summary>The API endpoints of one topic.</summary>
internal interface IEndpoints
{
    void Map(Routes routes);
}
