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

    /// <summary>How long the next video takes to load once one has been shown.</summary>
    public double RewardedVideoLoadSeconds { get; set; } = 5;

    /// <summary>Frames between a watched video's two reports; <see cref="CloseBeforeReward"/> says which comes first.</summary>
    public int VideoCallbackFrames { get; set; }

    public bool CloseBeforeReward { get; set; }

    /// <summary>Every video show fails, and is reported as failed.</summary>
    public bool VideoShowsFail { get; set; }

    /// <summary>Products that the store and the publisher know but cannot sell.</summary>
    public List<string> UnsellableProducts { get; set; } = [];

    /// <summary>How much later than usual the publisher gets ready at the start.</summary>
    public double PublisherLateSeconds { get; set; }

    public string AdQualityKey { get; set; } = "00000000-0000-0000-0000-000000000000";

    /// <summary>The page that ships with the game: the one address off the web that is ever opened.</summary>
    public static string ShippedPrivacyPolicy { get; } = new Uri(Path.Combine(AppContext.BaseDirectory, "privacy.html")).AbsoluteUri;

    /// <summary>An address given in the file must be on the web; only the game itself points at the shipped page.</summary>
    public string PrivacyPolicyUrl
    {
        get;
        set
        {
            field = value;
            isPrivacyPolicyGiven = true;
        }
    } = ShippedPrivacyPolicy;

    bool isPrivacyPolicyGiven;

    /// <summary>An absolute http or https address with a host, and nothing in it that a program could read as a break.</summary>
    public static bool IsWebAddress(string address) =>
        !address.Any(character => char.IsControl(character) || char.IsWhiteSpace(character))
        && Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) && uri.Host.Length > 0;

    /// <exception cref="StartupException">The file exists but is malformed.</exception>
    public static ServiceSettings Load(DataFolder folder)
    {
        try
        {
            if (folder.Read(FileName) is not { } bytes) return new();
            var settings = JsonSerializer.Deserialize<ServiceSettings>(new MemoryStream(bytes), Format)
                ?? throw new JsonException("It must hold an object.");
            foreach (var (name, value) in new[]
            {
                ("interstitialLoadSeconds", settings.InterstitialLoadSeconds),
                ("rewardedVideoLoadSeconds", settings.RewardedVideoLoadSeconds),
                ("videoCallbackFrames", settings.VideoCallbackFrames), ("publisherLateSeconds", settings.PublisherLateSeconds),
            })
                if (!(value >= 0)) throw new JsonException($"{name} must not be negative.");
            if (settings.isPrivacyPolicyGiven && !IsWebAddress(settings.PrivacyPolicyUrl))
                throw new JsonException("privacyPolicyUrl must be an http or https address.");
            return settings;
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            var path = folder.PathOf(FileName);
            throw new StartupException($"\"{path}\" is malformed: {fault.Message}", $"“{path}”格式有误：{fault.Message}");
        }
    }
}
