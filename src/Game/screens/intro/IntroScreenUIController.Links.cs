using Checkers.Clients;

namespace Checkers;

public sealed partial class IntroScreenUIController
{
    string _iosDeveloperUrl = "";

    public void ShowTermsOfUse() => OpenLink(GameSkinData.current.privacyPolicyURL);

    public void ShowFacebookPage() => OpenLink(GameSkinData.current.facebookPageURL);

    public void ShowMoreGamesWindow() => OpenLink(GameSkinData.current.developerPageURL);

    void OpenLink(string address)
    {
        if (CheckIfConnectedToInternet()) Game.OpenLink(address);
    }

    /// <summary>Asks the store's lookup service for the developer's page.</summary>
    IEnumerable<Wait> GetIosMoreGamesURL(bool openLink)
    {
        using var lookup = new Download(Game.server, GameSkinData.current.developerLookupURL);
        yield return Wait.Until(() => lookup.IsDone);

        if (RemoteRecord.Parse(lookup.Text)?.First("results") is not { } application) yield break;

        _iosDeveloperUrl = application.Text("artistViewUrl");
        if (openLink && _iosDeveloperUrl.IsValidURL()) Game.OpenLink(_iosDeveloperUrl);
    }
}
