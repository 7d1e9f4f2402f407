/*
 * Draws a LeaderboardItem in a recycled row. UpdateContent stores the item at once but puts off
 * UpdateItem, which writes the texts, marks the player's own row and then fetches the picture if
 * the row is shown.
 */
namespace Checkers;

/// <summary>One row of a leaderboard: standing, picture, name and score.</summary>
public sealed class UILeaderboardItem : UIPlayerRow<LeaderboardItem>
{
    private const float RefreshDelay = 0.1f;

    public required Label standingLabel { get; init; }
    public required Label scoreLabel { get; init; }

    /// <summary>Shown behind the player's own row.</summary>
    public required SceneObject highlight { get; init; }

    /// <summary>What lies behind the first standings, in their order.</summary>
    public required SceneObject[] medals { get; init; }

    public override void UpdateContent(LeaderboardItem item)
    {
        StopRoutines();
        this.item = item;
        // While the list scrolls fast, a new item replaces the waiting call, so only one that
        // stays for the delay is drawn.
        CancelCall(UpdateItem);
        CallAfter(RefreshDelay, UpdateItem);
    }

    public void UpdateItem()
    {
        if (item is null) return;

        var isMine = item.playfabID == PlayerProfile.playFabID;
        item.name = NameOrStandIn(item.name);
        nameLabel.Text = isMine ? Game.GetLocTxt(LKeys.YOU) : item.name;
        (nameLabel.FontSize, nameLabel.Styles) = isMine ? (35, FontStyles.Underline) : (30, FontStyles.None);
        (standingLabel.Text, scoreLabel.Text) = ($"{item.position}", $"{item.score}");
        highlight.IsActive = isMine;
        // Standing 1 lights medals[0]; a standing beyond the length of the array lights none.
        foreach (var (index, medal) in medals.Index()) medal.IsActive = index + 1 == item.position;
        if (Owner.IsShown) FetchProfilePic();
    }

    public void FetchProfilePic()
    {
        // The player is held apart from item so that a late picture is kept with the player it
        // belongs to, not with the row's next one.
        if (item is not { } player) return;

        if (player.profileSprite is not null) ShowPicture(player.profileSprite);
        else ShowAvatar(player.pictureURL, onDownloaded: picture => player.profileSprite = picture);
    }

    public void RetryDownload() => Run(DownloadPicture(SocialPictureURL(item?.facebookID ?? ""), (success, picture) =>
    {
        if (success) ShowPicture(picture);
        loader.IsActive = false;
    }));
}
