namespace Blabbit.Engine;

/// <summary>
/// Values that outlive a launch, by key. A key holds one type at a time, and reading it as another gives the
/// fallback. Changes save themselves.
/// </summary>
public static class Prefs
{
    /// <summary>The keys that this launch has read so far: all that a save can have changed about it.</summary>
    public static IReadOnlyCollection<string> KeysRead => Store.KeysRead;

    private static PreferenceStore Store => Launch.State<PreferenceStore>();

    public static int GetInt(string key, int fallback = 0) => Store.Values.Ints.GetValueOrDefault(Noted(key), fallback);

    public static float GetFloat(string key, float fallback = 0) =>
        Store.Values.Floats.GetValueOrDefault(Noted(key), fallback);

    public static string GetString(string key, string fallback = "") =>
        Store.Values.Strings.GetValueOrDefault(Noted(key)) ?? fallback;

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool Has(string key) => Store.Values.Has(key);

    public static void Remove(string key) => Store.Remove(key);

    private static string Noted(string key)
    {
        Store.KeysRead.Add(key);
        return key;
    }
}
