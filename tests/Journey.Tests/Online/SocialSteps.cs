namespace Checkers.Tests;

/// <summary>What the players at a table say to each other, and how they make and challenge friends.</summary>
public static class SocialSteps
{
    public static string Smiley(int index) => $"<size=100><sprite={index}>";

    public static void WaitForText(this Table table, Device device, string text) =>
        table.WaitUntil(() => device.Sees.Texts.Contains(text), what: $"\"{text}\" shows");

    /// <summary>Sends a smiley, and sees it arrive on both devices.</summary>
    public static void SendSmiley(this Table table, Device sender, int index)
    {
        table.Press(sender, "ShowChatWindow", $"SendSmily:{index}");
        table.WaitForText(table.Ada, Smiley(index));
        table.WaitForText(table.Bob, Smiley(index));
    }

    /// <summary>Starts to wait for a random opponent, unless already waiting, and invites the first friend of the list.</summary>
    public static void Challenge(this Table table, Device challenger)
    {
        table.Press(challenger, challenger.Sees.Scene == "IntroScene" ? ["PlayOnlineRandom", "OnPlayButtonClick"] : ["CloseWindow"]);
        table.Press(challenger, "ShowFriendsWindow", "ChallengeFriend");
    }

    /// <summary>Opens the menu's friends window and returns its texts.</summary>
    public static IReadOnlyList<string> LookAtFriends(this Table table, Device device)
    {
        table.Press(device, "ShowFriendsWindow");
        table.WaitUntil(() => device.Sees is { Window: "FriendsWindow", Loading: null });
        var sees = device.Sees;
        Assert.DoesNotContain("ChallengeFriend", sees.Controls);
        table.Press(device, sees.Dialog is null ? "CloseWindow" : "okButton");
        table.WaitUntil(() => device.Sees.Window is null);
        return sees.Texts;
    }
}
