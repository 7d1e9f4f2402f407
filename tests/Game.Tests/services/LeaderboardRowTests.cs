/*
 * Shows one leaderboard entry for another player and checks the picture and the name that its row
 * draws. RowOf opens the leaderboard in the intro scene, fills its list with a single entry and
 * returns the row in sight. Names and avatar texts come from other players' profiles, so the cases
 * include numbers out of range, addresses outside the web, markup and names that the game refuses.
 */
using Checkers.Protocol;
using SkiaSharp;

namespace Checkers.Tests;

public sealed class LeaderboardRowTests : OnlineGameTest
{
    /// <summary>
    /// The text is read as an index into the guest avatars. Both a text that isn't a number and an
    /// index past the end, such as 999, lead to avatar 0.
    /// </summary>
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
        // Saves a real picture from the server to disk, so the file address points at an image
        // that could be read. If its row still shows no picture, the scheme is the reason and not
        // a missing or broken file.
        using (var download = new Clients.Download(Game.server, onServer.AbsoluteUri))
        {
            Settle();
            File.WriteAllBytes(onDisk.LocalPath, download.Bytes);
        }

        var row = RowOf("Bob", (scheme == "http" ? onServer : onDisk).AbsoluteUri);

        // For the file address the sprite never becomes a downloaded bitmap and the loader stays
        // on.
        Assert.Equal((isFetched, !isFetched), (row.profilePic.Sprite is RoundCrop { picture: BitmapSprite }, row.loader.IsActive));
    }

    [Fact]
    public void A_wide_downloaded_picture_fills_the_round_frame_and_nothing_outside_it()
    {
        var wide = Game.server.Resolve(ServerPaths.HouseAdvertPicture)!.AbsoluteUri;
        var sprite = RowOf("Bob", wide).profilePic.Sprite!;
        Assert.Equal(Vector2.One, sprite.NaturalSize);

        using var bitmap = new SKBitmap(100, 100);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            sprite.Paint(canvas, new SKSize(100, 100));
        }

        (int X, int Y)[] rim = [(50, 1), (50, 98), (1, 50), (98, 50)], corners = [(3, 3), (96, 3), (3, 96), (96, 96)];
        // The rim pixels lie one or two pixels inside the middle of each edge and must be opaque,
        // so a wide picture leaves no gap. The corners, such as (3, 3), are about 66 pixels from
        // the centre, outside the circle's radius of 50, and must stay clear.
        Assert.All(rim, pixel => Assert.Equal(255, bitmap.GetPixel(pixel.X, pixel.Y).Alpha));
        Assert.All(corners, pixel => Assert.Equal(0, bitmap.GetPixel(pixel.X, pixel.Y).Alpha));
    }

    /// <summary>
    /// An empty name, one that mixes a Cyrillic letter into Latin ones and one with a refused word
    /// all turn into Player_ and a number from 100 to 999. Other names are only cleaned: the
    /// brackets go, so the tag can't become a smiley, and so do the direction mark and the surplus
    /// accents.
    /// </summary>
    [Theory]
    [InlineData("", "^Player_[1-9][0-9]{2}$")]
    [InlineData("<sprite=1><b>Eve", "^sprite1bEve$")]
    [InlineData("M\u202Eallory\u0301\u0301\u0301", "^Mallorý$")]
    [InlineData("\u0410da", "^Player_[1-9][0-9]{2}$")]
    [InlineData("Hell Boy", "^Player_[1-9][0-9]{2}$")]
    public void A_name_is_shown_as_a_typed_one_would_be_and_a_missing_or_refused_one_is_made_up(string name, string shown)
    {
        var label = RowOf(name, "0").nameLabel;
        Assert.Matches(shown, label.Text);
        Assert.Empty(label.Smileys);
    }

    /// <summary>The row that the leaderboard window shows for another player with this profile.</summary>
    private UILeaderboardItem RowOf(string name, string avatarText)
    {
        var window = Host.Show(IntroScene.Build()).GetAll<UILeaderboardPanel>().Single().Owner;
        Run();
        window.IsActive = true;
        var list = window.GetAll<UILeaderboardPanelScrollView>().First();
        // The list's parent is switched on too, because a row counts as shown only if everything
        // above it is active, and the last line looks for a shown row.
        list.Owner.Parent!.IsActive = true;
        list.StartScrollView([new LeaderboardItem(new LeaderboardEntry(0, 7, new PublicProfile("other", name, avatarText)))]);
        Run(0.2f);
        Settle();
        return window.GetAll<UILeaderboardItem>().Single(row => row.Owner.IsShown);
    }
}
