namespace Checkers.Protocol;

/// <summary>A labelled text in a feedback report.</summary>
public sealed record NamedValue(string Name, string Value);

/// <summary>What a player wrote to the operator, and on what kind of device.</summary>
public sealed record FeedbackReport
{
    public string Summary { get; set; } = "";

    /// <summary>Short labels that reports can be grouped by.</summary>
    public List<NamedValue> Dimensions { get; set; } = [];

    public List<NamedValue> Fields { get; set; } = [];
    public List<NamedValue> DeviceMetadata { get; set; } = [];
}

/// <summary>The feedback service's requests, which need no ticket.</summary>
public static class FeedbackOperations
{
    public static Operation<string, Nothing> Ping(string project) => new($"api/feedback/{project}/ping");

    public static Operation<FeedbackReport, Nothing> Submit(string project) => new($"api/feedback/{project}/reports");
}
