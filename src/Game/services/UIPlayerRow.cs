using Checkers.Clients;
using ReuseScroller;

namespace Checkers;

/// <summary>A row of a recycling list that shows a player's name and picture.</summary>
public abstract class UIPlayerRow<TItem> : BaseCell<TItem> where TItem : class
{
    // Picture hosts answer with a tiny image when they have none.
    private const int PlaceholderWidth = 8;

    public required SceneObject loader { get; init; }
    public required Label nameLabel { get; init; }
    public required Picture profilePic { get; init; }

    public TItem? item { get; protected set; }

    /// <summary>Fetches a picture from an address that another player chose. It never calls back for a placeholder.</summary>
    public IEnumerable<Wait> DownloadPicture(string url, Action<bool, Sprite?> callback)
    {
        using var download = new Download(Game.server, url);
        yield return Wait.Until(() => download.IsDone);

        var picture = download.Error is null ? BitmapSprite.Decode(download.Bytes) : null;
        if (picture is not { NaturalSize.X: <= PlaceholderWidth }) callback(picture is not null, picture);
    }

    protected static string SocialPictureURL(string facebookID) =>
        $"{GameSkinData.current.facebookPageURL}/{Uri.EscapeDataString(facebookID)}/picture?width=100&height=100";

    protected string NameOrStandIn(string name) => name.Length > 0 ? name : $"Player_{Stage.Random.Next(100, 999)}";

    /// <summary>Shows what an account's avatar text names: a web address to download, or else a guest avatar.</summary>
    protected void ShowAvatar(string pictureURL, Action<Sprite?>? onDownloaded = null)
    {
        if (pictureURL.IsValidURL())
        {
            ShowPicture(null);
            Run(DownloadPicture(pictureURL, (_, picture) =>
            {
                onDownloaded?.Invoke(picture);
                ShowPicture(picture);
            }));
            return;
        }

        var avatars = GameSkinData.current.guestAvatars;
        var index = pictureURL.Length > 0 ? RemoteRecord.ToInt(pictureURL) : PlayerProfile.NoAvatar;
        ShowPicture(avatars.ElementAtOrDefault(index < 0 ? Stage.Random.Next(avatars.Length - 1) : index) ?? avatars[0]);
    }

    /// <summary>Shows a picture, or the loader on a blank disc while there is none. A downloaded one is cut to the round frame.</summary>
    protected void ShowPicture(Sprite? picture)
    {
        profilePic.Sprite = picture switch
        {
            null => new Plate(Color.White),
            BitmapSprite downloaded => new RoundCrop(downloaded),
            _ => picture,
        };
        loader.IsActive = picture is null;
    }
}
