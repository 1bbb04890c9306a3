using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gala.Client;

/// <summary>
/// How build.json is read: its names in camel case, comments skipped, and a misspelt setting refused, as it
/// would otherwise be dropped silently and the build would run on a missing value. Generated at build time,
/// so the program's start does not spend some twenty milliseconds learning the records by reflection.
/// </summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow, ReadCommentHandling = JsonCommentHandling.Skip)]
[JsonSerializable(typeof(BuildSettings))]
internal sealed partial class BuildSettingsJson : JsonSerializerContext;
