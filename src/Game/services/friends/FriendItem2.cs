namespace Checkers;

/// <summary>One row of the friends window.</summary>
public sealed class FriendItem2(string name = "", string playfabID = "", string pictureURL = "", bool isOnline = false)
{
    /// <summary>How far a challenge to a friend has come.</summary>
    public enum Invitation { None, Sending, Sent }

    public string name { get; private set; } = name;

    public string playfabID { get; } = playfabID;

    public string pictureURL { get; } = pictureURL;

    public string facebookID { get; init; } = "";

    public Sprite? profileSprite { get; init; }

    public bool isOnline { get; } = isOnline;

    public bool selected { get; private set; }

    /// <summary>Kept here, since the list hands a row to another friend when it scrolls.</summary>
    public Invitation invitation { get; set; }

    public void SetName(string name) => this.name = name;

    public void ToggleSelected(bool selected) => this.selected = selected;
}
