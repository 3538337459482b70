using System.Text.Json;
using System.Text.Json.Serialization;

namespace Veltrago.Platform;

/// <summary>How the local services behave: the optional services.json of the data folder.</summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    public Dictionary<string, int> Remote { get; set; } = new() { ["ZooMapSettings"] = 1 };
    public bool RewardedVideos { get; set; } = true;
    public bool Interstitials { get; set; } = true;
    public double InterstitialLoadSeconds { get; set; } = 60;
    public bool Banner { get; set; } = true;
    public bool Online { get; set; } = true;
    public string AdQualityKey { get; set; } = "00000000-0000-0000-0000-000000000000";
    public string PrivacyPolicyUrl { get; set; } = new Uri(Path.Combine(AppContext.BaseDirectory, "privacy.html")).AbsoluteUri;

    /// <exception cref="StartupException">The file exists but is malformed.</exception>
    public static ServiceSettings Load(DataFolder folder)
    {
        try
        {
            if (folder.Read(FileName) is not { } bytes) return new();
            var settings = JsonSerializer.Deserialize<ServiceSettings>(new MemoryStream(bytes), Format)
                ?? throw new JsonException("It must hold an object.");
            if (settings.InterstitialLoadSeconds < 0) throw new JsonException("interstitialLoadSeconds must not be negative.");
            return settings;
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"\"{folder.PathOf(FileName)}\" is malformed: {fault.Message}");
        }
    }
}
