using System.Runtime.InteropServices;
using Checkers.Protocol;

namespace Checkers.Clients;

/// <summary>Sends players' written reports to the operator. It needs no login, and answers on the main thread.</summary>
public sealed class FeedbackClient(ServerLink link, string projectId, string applicationVersion)
{
    private readonly RequestQueue _queue = new(link);
    private readonly string _project = Uri.EscapeDataString(projectId);

    public string ProjectId => projectId;

    /// <summary>Answers an empty report that already describes this device, by "Platform" and "Version".</summary>
    public void CreateReport(Action<FeedbackReport> onCreated) => link.Post(() => onCreated(new FeedbackReport
    {
        DeviceMetadata = [new("Platform", RuntimeInformation.RuntimeIdentifier), new("Version", applicationVersion)],
    }));

    /// <summary>Answers whether the report is now stored.</summary>
    public void Submit(FeedbackReport report, Action<bool> onResult) =>
        _queue.Send(FeedbackOperations.Submit(_project), report, _ => onResult(true), _ => onResult(false));

    /// <summary>Answers whether the service is there.</summary>
    public void CheckService(Action<bool>? onResult = null) =>
        _queue.Send(FeedbackOperations.Ping(_project), "Ping", _ => onResult?.Invoke(true), _ => onResult?.Invoke(false));
}
