namespace Zelko.Server.Api;

/// <summary>
/// The endpoints by name. Each returns an object whose members join the answer's envelope under their own names;
/// null members are left out.
/// </summary>
internal sealed class Routes
{
    public Dictionary<string, Func<Form, object>> BeforeLogin { get; } = [];

    public Dictionary<string, Func<Account, Form, object>> AfterLogin { get; } = [];
}
