/*
 * Posts requests with the API key and token of one device and returns the answers as JSON. Every
 * call ends in the Post that takes an HttpContent; Ok and Refused add an assertion on the answer,
 * and Coins and Car build on Ok. Whoever logs the device in has to set Token.
 */
namespace Zelko.Server.Tests;

/// <summary>One device, speaking the API as the game does.</summary>
public sealed class Client(HttpClient http, Func<Uri> server)
{
    private readonly string deviceId = $"{Guid.NewGuid()}";

    public string Token { get; set; } = "";

    public string ApiKey { get; set; } = ServerOptions.DefaultApiKey;

    /// <summary>
    /// Values are sent as their text, and null as an empty one. The overload with a ready body adds
    /// no device_id.
    /// </summary>
    public Task<JsonNode> Post(string endpoint, params (string Name, object Value)[] fields) =>
        Post(
            endpoint,
            new FormUrlEncodedContent([
                new("device_id", deviceId),
                .. fields.Select(field => KeyValuePair.Create(field.Name, $"{field.Value}")),
            ])
        );

    public async Task<JsonNode> Post(string endpoint, HttpContent body)
    {
        // The address is asked for anew each time, so a client can follow a server that moves.
        // Disposing the request disposes the body too, so a body serves for one call.
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server(), $"api/{endpoint}"))
        {
            Content = body,
        };
        request.Headers.Add("x-api-key", ApiKey);
        // Token goes out as it stands, without the format check that Add would make.
        request.Headers.TryAddWithoutValidation("Authorization", Token);
        using var response = await http.SendAsync(request);
        return JsonNode.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync()) ?? new JsonObject();
    }

    public async Task<JsonNode> Ok(string endpoint, params (string Name, object Value)[] fields)
    {
        var answer = await Post(endpoint, fields);
        Assert.True(answer.Text("status") == "S" && answer.Int("response_code") == 1, $"{endpoint}: {answer}");
        return answer;
    }

    /// <summary>Returns the response code.</summary>
    public async Task<int> Refused(string endpoint, params (string Name, object Value)[] fields)
    {
        var answer = await Post(endpoint, fields);
        // A refusal still has the status S, so a missing login does not pass for one.
        Assert.True(answer.Text("status") == "S" && answer.Int("response_code") != 1, $"{endpoint}: {answer}");
        return answer.Int("response_code");
    }

    public async Task<int> Coins() => (await Ok("get_currentut")).Int("ut_balance");

    public async Task<JsonNode> Car(int unitId) =>
        (await Ok("set_lastselectedcar_v2", ("unit_id", unitId))).At("car_details");
}
