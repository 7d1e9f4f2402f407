namespace Checkers;

/// <summary>The name and picture of a side, beside the board or on the result screen.</summary>
public sealed record PlayerPortrait(Label name, Picture avatar)
{
    public void Show(Players player)
    {
        if (player.isLocalPlayer)
        {
            name.Text = PlayerProfile.playerName;
            PlayerProfile.GetLocalPlayerProfileImage(ShowPicture);
        }
        else
        {
            name.Text = player.profileCC.playerName;
            PlayerProfile.GetProfileImage(player.profileCC.playFabID, $"{player.profileCC.avatarID}", ShowPicture);
        }
    }

    private void ShowPicture(Sprite? picture) => avatar.Sprite = picture ?? avatar.Sprite;
}
