/*
 * Adds readers to JsonNode that walk a dotted path through At and then convert what they find, so
 * that a test can name a deep value in one string.
 */
namespace Zelko.Server.Tests;

/// <summary>Reads an answer by dotted paths, and fails on a missing member or a wrong type.</summary>
internal static class JsonPaths
{
    extension(JsonNode node)
    {
        // At("result.4") takes the member result, sees an array and so reads 4 as an index. A JSON
        // null on the way throws like a missing member.
        public JsonNode At(string path) =>
            path.Split('.')
                .Aggregate(node, (parent, key) =>
                    (parent is JsonArray list ? list[int.Parse(key)] : parent[key])
                    ?? throw new KeyNotFoundException($"{path} in {node}")
                );

        public int Int(string path) => node.At(path).GetValue<int>();

        public long Long(string path) => node.At(path).GetValue<long>();

        public double Real(string path) => node.At(path).GetValue<double>();

        public string Text(string path) => node.At(path).GetValue<string>();

        // Null entries are dropped, so positions in the list can differ from those in the array.
        public List<JsonNode> List(string path) => [.. node.At(path).AsArray().OfType<JsonNode>()];
    }
}
