namespace Zelko.Engine.Delivery;

/// <summary>A bundle and the address that it is served at.</summary>
public sealed record BundleLocation(BundleInfo Bundle, string Address)
{
    internal static BundleLocation Beside(string listAddress, BundleInfo bundle) =>
        new(bundle, new Uri(new Uri(listAddress), bundle.RelativeAddress).AbsoluteUri);

    /// <summary>Downloads take as long as they need while bytes keep coming.</summary>
    internal HttpRequest Request() => HttpRequest.Get(Address) with { WaitsWhileReceiving = true };
}
