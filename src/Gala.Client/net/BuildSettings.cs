using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gala.Client;

/// <summary>
/// The settings a build is made with (content/settings/build.json). Keys live here rather than in code so
/// that the client, the local server and the content builder can share one value.
/// </summary>
public sealed record BuildSettings
{
    public required string ServerMode { get; init; }
    public required string OperId { get; init; }
    public required string RecMode { get; init; }
    public required string LoadMode { get; init; }
    public required string CipherKey { get; init; }
    public required string GatewayKey { get; init; }
    public required Dictionary<string, ServerAddresses> Servers { get; init; }
    /// <summary>The order number every real-money payment hands the payment service.</summary>
    public long PayOrderNumber { get; init; }
    /// <summary>The service id every real-money payment hands the payment service.</summary>
    public int PayServiceId { get; init; }
    /// <summary>The analytics service's token of each event, by the event's name.</summary>
    public Dictionary<string, string> AnalyticsTokens { get; init; } = new();

    public static BuildSettings Load(string path)
    {
        BuildSettings settings;
        try
        {
            settings = JsonSerializer.Deserialize(File.ReadAllText(path), BuildSettingsJson.Default.BuildSettings)
                       ?? throw new InvalidDataException($"{path} holds no build settings.");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{path} is not valid build settings: {e.Message}", e);
        }
        if (!settings.Servers.ContainsKey(settings.ServerMode))
            throw new InvalidDataException($"{path}: server mode '{settings.ServerMode}' has no entry under \"servers\".");
        return settings;
    }

    /// <summary>The addresses of the mode the build runs in.</summary>
    [JsonIgnore]
    public ServerAddresses Addresses => Servers[ServerMode];
}

public sealed record ServerAddresses
{
    public required string Gateway { get; init; }
    public required string Game { get; init; }
    /// <summary>Where update files are fetched from; empty when the mode has none.</summary>
    public string Files { get; init; } = "";
}

