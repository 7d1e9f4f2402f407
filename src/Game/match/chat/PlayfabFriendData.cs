namespace Checkers;

/// <summary>A friend, and whether that friend is connected to the chat service.</summary>
public sealed class PlayfabFriendData(string playfabID, string playfabName, bool isOnline)
{
    public string playfabID { get; } = playfabID;

    public string playfabName { get; } = playfabName;

    public bool isOnline { get; private set; } = isOnline;

    public void SetOnlineStatus(bool status) => isOnline = status;
}
