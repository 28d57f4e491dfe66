namespace Zelko.Engine.Tests.Net;

public sealed class ServerAddressTests
{
    [Theory]
    [InlineData("race.example", "https://race.example:3000")]
    [InlineData("https://race.example:443/", "https://race.example:443")]
    [InlineData("http://localhost", "http://localhost:3000")]
    [InlineData("http://[::1]:8080", "http://[::1]:8080")]
    [InlineData("http://race.example", null)]
    [InlineData("file:///etc", null)]
    public void OnlyThisMachineIsReachedWithoutEncryption(string written, string? expected) =>
        Assert.Equal(expected, ServerAddress.Complete(written));
}
