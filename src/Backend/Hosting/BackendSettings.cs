namespace Checkers.Backend;

/// <summary>What an operator can set under "Backend" in the server's configuration.</summary>
public sealed class BackendSettings
{
    /// <summary>Logins allowed from one address; loopback has no limit.</summary>
    [Limit] public int LoginsPerMinute { get; set; } = 60;

    /// <summary>Feedback reports allowed from one address; loopback has no limit.</summary>
    [Limit] public int ReportsPerMinute { get; set; } = 5;

    /// <summary>The addresses or networks (such as 10.0.0.0/8) of the proxies whose X-Forwarded-For header is believed.</summary>
    public List<string> TrustedProxies { get; set; } = [];
}
