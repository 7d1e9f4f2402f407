namespace Checkers.Protocol;

/// <summary>Logs in with a device's secret id, which reaches the same account every time within one title.</summary>
public sealed record LoginRequest(string TitleId, string CustomId, bool CreateAccount = true)
{
    public override string ToString() => $"Login to {TitleId}";
}

/// <summary>The ticket for later requests, and everything the game needs at start-up.</summary>
public sealed record LoginResult(string PlayerId, string Ticket, bool IsNewAccount, CombinedInfo Info)
{
    public override string ToString() => $"Login of {PlayerId}";
}

/// <summary>A player's own data and the title's, sent with the login so that no reads need follow it.</summary>
public sealed record CombinedInfo(
    AccountInfo Account,
    Dictionary<string, int> Balances,
    Dictionary<string, PlayerDataRecord> PlayerData,
    List<Statistic> Statistics,
    Dictionary<string, string> TitleData);

/// <summary>An announcement by the operator.</summary>
public sealed record NewsItem(string Title, string Body);
