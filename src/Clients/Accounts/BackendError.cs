namespace Checkers.Clients;

/// <summary>Why a request failed: <see cref="ServiceUnavailable"/>, or the HTTP status with which the server refused it.</summary>
public sealed record BackendError(int Code, string Message)
{
    /// <summary>The server cannot be reached, is out of order, or did not answer in time.</summary>
    public const int ServiceUnavailable = 1123;
}
