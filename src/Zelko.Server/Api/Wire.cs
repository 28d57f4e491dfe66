using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Zelko.Server.Api;

/// <summary>How values are written for the client.</summary>
internal static class Wire
{
    private static readonly JsonSerializerOptions WithoutNulls = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>One JSON object with the members of all the parts; a later part overrides an earlier one.</summary>
    public static JsonObject Object(params object[] parts)
    {
        JsonObject merged = [];
        foreach (var part in parts)
        {
            foreach (var (key, value) in JsonSerializer.SerializeToNode(part, WithoutNulls)?.AsObject() ?? [])
                merged[key] = value?.DeepClone();
        }
        return merged;
    }

    /// <summary>A share in whole percent; nothing of nothing is 0.</summary>
    public static int Percent(double part, double whole) =>
        whole <= 0 ? 0 : (int)Math.Clamp(100 * part / whole, 0, 100);

    extension(bool flag)
    {
        public string YesNo => flag ? "Y" : "N";
    }

    extension(int coins)
    {
        public string AsCoins => $"{coins:N0} ZC";
    }

    extension(long coins)
    {
        public string AsCoins => $"{coins:N0} ZC";
    }

    extension(DateTimeOffset time)
    {
        public string DateText => $"{time:dd MMM yyyy}".ToUpperInvariant();

        public string ClockText => $"{time:HH:mm} UTC";
    }
}
