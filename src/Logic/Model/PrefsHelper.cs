using Core;
using Engine;

namespace Model;

/// <summary>Typed access to the preferences store: longs as decimal text, booleans as the integers 0 and 1.</summary>
public static class PrefsHelper
{
    private static PreferencesStore Store => PreferencesStore.Current;

    public static void SetString(string key, string text) => Store.SetString(key, text);

    public static string GetString(string key) => Store.GetString(key);

    public static void SetLong(string key, long value) => Store.SetString(key, value.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public static long GetLong(string key) => StringHelper.ToLong(Store.GetString(key));

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static int GetInt(string key) => Store.GetInt(key);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static float GetFloat(string key) => Store.GetFloat(key);

    public static void SetBool(string key, bool value) => Store.SetInt(key, value ? 1 : 0);

    /// <summary>Any non-zero integer reads as true, whoever wrote it.</summary>
    public static bool GetBool(string key) => Store.GetInt(key) != 0;

    public static bool HasKey(string key) => Store.HasKey(key);

    /// <summary>True once start-up has opened the store.</summary>
    public static bool IsOpen => PreferencesStore.HasCurrent;

    /// <summary>Writes the store to disk.</summary>
    public static void Save()
    {
        SaveCalls++;
        Store.Save();
    }

    /// <summary>How many times the store was asked to write; tests count flushes with it.</summary>
    internal static int SaveCalls { get; set; }
}
