/*
 * Leads the player out of the app, to web pages or to the share sheet. The page methods go through
 * OpenLink, which needs a connection and falls back to ShowUnopenedLink when the address cannot be
 * opened. GetIosMoreGamesURL instead finds its address by a lookup on the network before opening
 * it.
 */
using Checkers.Clients;

namespace Checkers;

public sealed partial class IntroScreenUIController
{
    private string _iosDeveloperUrl = "";

    public void ShowTermsOfUse() => OpenLink(GameSkinData.current.privacyPolicyURL);

    public void ShowFacebookPage() => OpenLink(GameSkinData.current.facebookPageURL);

    public void ShowMoreGamesWindow() => OpenLink(GameSkinData.current.developerPageURL);

    public void ShareTheGame()
    {
        if (!CheckIfConnectedToInternet()) return;

        var (game, message) = (GameSkinData.current.gameTitle, PlayFabManager.instance.shareUrlAvailablePlatformsMessage);
        var title = $"{PlayerProfile.playerName} wants to play {game} with you";
        var text = $"Hey!\nCheckout this cool game {game} \n Please download and install the game.\n{message}\n\nThanks.";
        // Logged before the sheet opens, so the event counts requests to share, not messages sent.
        PlayFabManager.instance.LogEvent(GameEvents.ShareGame, new EventBody("ShareGame", "true"));
        ShareSheet.Share(title, title, text);
    }

    private void OpenLink(string address)
    {
        if (CheckIfConnectedToInternet()) Game.OpenLink(address, ShowUnopenedLink);
    }

    /// <summary>No browser took the address, so the player is given it to copy.</summary>
    private static void ShowUnopenedLink(string address) =>
        ShareSheet.ShowAddress(Game.GetLocTxt(TextKeys.LinkNotOpened), address);

    /// <summary>Asks the store's lookup service for the developer's page.</summary>
    private IEnumerable<Wait> GetIosMoreGamesURL(bool openLink)
    {
        // Disposed when the routine finishes, including the early exit below.
        using var lookup = new Download(Game.server, GameSkinData.current.developerLookupURL);
        yield return Wait.Until(() => lookup.IsDone);

        // An unreadable answer, or one with no entry under results, ends the routine and leaves
        // the stored address as it was.
        if (RemoteRecord.Parse(lookup.Text)?.First("results") is not { } application) yield break;

        // Stored even when openLink is false, so the lookup can run without opening a page. The
        // validity check comes after storing and guards only the opening.
        _iosDeveloperUrl = application.Text("artistViewUrl");
        if (openLink && _iosDeveloperUrl.IsValidURL()) Game.OpenLink(_iosDeveloperUrl, ShowUnopenedLink);
    }
}
