/*
 * Forwards each call to the record of whichever runtime is current at that moment, so nothing is
 * cached here and Runtime.Current must be set before use. Setters and DeleteKey change only
 * memory; Save writes the file.
 */
namespace Furrow.Engine.Storage;

/// <summary>Static access to the running engine's persisted record, as game code uses it.</summary>
public static class Store
{
    private static PersistedRecord Record => Runtime.Current.Record;
    public static int GetInt(string key, int fallback = 0) => Record.GetInt(key, fallback);
    public static float GetFloat(string key, float fallback = 0f) => Record.GetFloat(key, fallback);
    public static string GetString(string key, string fallback = "") => Record.GetString(key, fallback);
    public static bool HasKey(string key) => Record.HasKey(key);
    public static void SetInt(string key, int value) => Record.SetInt(key, value);
    public static void SetFloat(string key, float value) => Record.SetFloat(key, value);
    public static void SetString(string key, string value) => Record.SetString(key, value);
    public static void DeleteKey(string key) => Record.DeleteKey(key);
    /// <summary>
    /// Does nothing when no value changed, and within 3000 ms of a failed save it returns without
    /// trying again.
    /// </summary>
    public static void Save() => Record.Flush();
}
