/*
 * Checks how a typed server address is completed and which addresses may carry a token; both rules
 * allow unencrypted traffic only to this machine.
 */
namespace Zelko.Engine.Tests.Net;

public sealed class ServerAddressTests
{
    /// <summary>
    /// A missing scheme becomes https and a missing port 3000, while a written port is kept, even
    /// 443. Null means the address is refused.
    /// </summary>
    [Theory]
    [InlineData("race.example", "https://race.example:3000")]
    [InlineData("https://race.example:443/", "https://race.example:443")]
    [InlineData("http://localhost", "http://localhost:3000")]
    [InlineData("http://[::1]:8080", "http://[::1]:8080")]
    [InlineData("http://race.example", null)]
    [InlineData("file:///etc", null)]
    public void OnlyThisMachineIsReachedWithoutEncryption(string written, string? expected) =>
        Assert.Equal(expected, ServerAddress.Complete(written));

    [Theory]
    [InlineData("https://race.example:3000/api", true)]
    [InlineData("wss://race.example", true)]
    [InlineData("http://127.0.0.1:5123", true)]
    [InlineData("ws://localhost:5123", true)]
    [InlineData("http://race.example:3000", false)]
    [InlineData("ws://192.168.1.4", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("", false)]
    public void ATokenGoesOnlyWhereItIsEncryptedOrStaysOnThisMachine(string address, bool keeps) =>
        Assert.Equal(keeps, ServerAddress.KeepsSecrets(address));
}
