using System.Text.Json.Serialization;

namespace Checkers;

/// <summary>The remote game configuration; a stored one gives way only to a higher version.</summary>
public sealed record GameConfig(
    [property: JsonPropertyName("_configVersion")] int configVersion = 0,
    [property: JsonPropertyName("_dataSample")] int dataSample = 0);
