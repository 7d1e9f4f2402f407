using Checkers.Protocol;

namespace Checkers.Tests;

public sealed class LeaderboardRowTests : OnlineGameTest
{
    [Theory]
    [InlineData("5", 5)]
    [InlineData("no number", 0)]
    [InlineData("999", 0)]
    public void An_avatar_text_names_a_guest_avatar_or_else_the_default(string avatarText, int shown) =>
        Assert.Same(GameSkinData.current.guestAvatars[shown], RowOf("Bob", avatarText).profilePic.Sprite);

    [Theory]
    [InlineData("http", true)]
    [InlineData("file", false)]
    public void A_picture_is_fetched_from_the_web_and_from_nowhere_else(string scheme, bool isFetched)
    {
        var onServer = Game.server.Resolve(ServerPaths.HouseAdvertPicture)!;
        var onDisk = new Uri(Path.Combine(Host.DataFolder, "private.png"));
        using (var download = new Clients.Download(Game.server, onServer.AbsoluteUri))
        {
            Settle();
            File.WriteAllBytes(onDisk.LocalPath, download.Bytes);
        }

        var row = RowOf("Bob", (scheme == "http" ? onServer : onDisk).AbsoluteUri);

        Assert.Equal((isFetched, !isFetched), (row.profilePic.Sprite is BitmapSprite, row.loader.IsActive));
    }

    [Theory]
    [InlineData("", "^Player_[1-9][0-9]{2}$")]
    [InlineData("<sprite=1><b>Eve", "^<sprite=1><b>Eve$")]
    public void A_name_is_shown_as_it_is_and_a_missing_one_is_made_up(string name, string shown)
    {
        var label = RowOf(name, "0").nameLabel;
        Assert.Matches(shown, label.Text);
        Assert.Empty(label.Smileys);
    }

    /// <summary>The row that the leaderboard window shows for another player with this profile.</summary>
    UILeaderboardItem RowOf(string name, string avatarText)
    {
        var window = Host.Show(IntroScene.Build()).GetAll<UILeaderboardPanel>().Single().Owner;
        Run();
        window.IsActive = true;
        var list = window.GetAll<UILeaderboardPanelScrollView>().First();
        list.Owner.Parent!.IsActive = true;
        list.StartScrollView([new LeaderboardItem(new LeaderboardEntry(0, 7, new PublicProfile("other", name, avatarText)))]);
        Run(0.2f);
        Settle();
        return window.GetAll<UILeaderboardItem>().Single(row => row.Owner.IsShown);
    }
}
