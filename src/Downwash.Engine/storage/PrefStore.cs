namespace Downwash.Engine;

/// <summary>
/// Progress and settings: whole numbers, fractions and texts under text keys. A value of another kind than the one
/// asked for reads as missing. Changes reach the disk at <see cref="Save"/>, at a loss of focus and at quit.
/// </summary>
public static class PrefStore
{
    private static Dictionary<string, object> values = [];
    private static PrefFile? file;
    private static bool changed;

    /// <summary>Loads the store from a folder. Until then it lives in memory only.</summary>
    public static void Open(string folder)
    {
        file = new PrefFile(Path.Combine(folder, "progress.json"));
        values = file.Read();
        changed = Failing = false;
    }

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteKey(string key) => changed |= values.Remove(key);

    public static void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>The last save found the disk refusing; it stays set until a save lands.</summary>
    public static bool Failing { get; private set; }

    /// <summary>Writes the store if it changed. When the disk refuses, that is logged and the next save tries again.</summary>
    public static void Save()
    {
        if (changed && file is not null)
            Failing = changed = !file.TryWrite(values);
    }

    private static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
