using System.Text.Json;
using System.Text.Json.Nodes;

namespace Veltrago.Platform;

/// <summary>The preference store: whole numbers, decimals and texts by key, saved on every change as one JSON file.</summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    /// <summary>The file's bytes when they were last parsed, and what they held.</summary>
    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<byte[], JsonObject> Parsed = [];

    static JsonObject Values => DataFolder.Current.Read(FileName, bytes => Parsed.GetValue(bytes, Parse)) ?? [];

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>A moment stored as clock ticks in decimal; 0 when the key is missing or holds no such number.</summary>
    public static ulong GetTicks(string key) => ulong.TryParse(GetString(key), out var ticks) ? ticks : 0;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetTicks(string key, long ticks) => Set(key, $"{ticks}");

    public static void DeleteKey(string key) => Set(key, null);

    public static void DeleteAll() => DataFolder.Current.Write(FileName, "{}"u8.ToArray());

    static T Get<T>(string key, T fallback) => Values[key] is JsonValue held && held.TryGetValue(out T? value) ? value : fallback;

    static void Set(string key, JsonNode? value)
    {
        var values = Values.DeepClone().AsObject();
        if (value == null) values.Remove(key);
        else values[key] = value;
        DataFolder.Current.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(values, Format));
    }

    static JsonObject Parse(byte[] bytes)
    {
        try
        {
            var values = JsonNode.Parse(bytes, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
                ?? throw new InvalidDataException("it holds no JSON object");
            // Texts are decoded lazily: read them now, so that a broken one is found here.
            foreach (var (_, value) in values) value?.ToString();
            return values;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException(fault.Message);
        }
    }
}
