/*
 * Keeps the values in one dictionary in memory, read from a JSON file when the Store is made; a
 * missing or unreadable file starts it empty. Setters and Delete only mark a change, and EndTick
 * or Shutdown then writes the whole dictionary.
 */
namespace Zelko.Engine.Device;

/// <summary>Small values by key that outlast the launch. Changes reach the disk at the end of their tick.</summary>
public static class Preferences
{
    private static Store Current => Runtime.Service<Store>();

    public static bool Has(string key) => Current.Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") =>
        Current.Values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// A missing key, or text that is no whole number such as "abc", gives the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        // Setting the same value again causes no write, but an earlier change in the tick stays
        // marked.
        Current.Changed |= Current.Values.GetValueOrDefault(key) != value;
        Current.Values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, $"{value}");

    public static void Delete(string key) => Current.Changed |= Current.Values.Remove(key);

    private sealed class Store : EngineService
    {
        private readonly string path = DataFiles.PathOf("preferences.json");

        public Store()
        {
            DataFiles.RemoveDrafts(path);
            Values = DataFiles.ReadRecord<Dictionary<string, string>>(path) ?? [];
        }

        public Dictionary<string, string> Values { get; }
        public bool Changed { get; set; }

        protected internal override void EndTick()
        {
            if (Changed)
                Save();
        }

        protected internal override void Shutdown() => EndTick();

        private void Save()
        {
            // Cleared before the write, so a failing one is not repeated every tick; the next
            // change writes all values again.
            Changed = false;
            Log.Guard(() => DataFiles.WriteRecord(path, Values), "saving the preferences");
        }
    }
}
