namespace Checkers;

/// <summary>A row of the skin's guest avatars that scrolls sideways and marks the chosen one.</summary>
/// <param name="template">Builds one cell.</param>
public sealed class AvatarPicker(
    ScrollView avatarScrollView,
    Func<UIGuestAvatar> template,
    UIColorStyle guestAvatarSelectedColor,
    UIColorStyle guestAvatarDeselectedColor)
{
    private const float SlideFrom = 0.3f;

    public List<UIGuestAvatar> guestAvatars { get; } = [];

    private SceneObject guestAvatarParent => avatarScrollView.Content;

    /// <summary>Makes the cells anew, each named after the operation that it calls and its index.</summary>
    public void Fill(Action<Picture, int> onSelect)
    {
        guestAvatarParent.DestroyChildren();
        guestAvatars.Clear();
        foreach (var (index, sprite) in GameSkinData.current.guestAvatars.Index())
        {
            var cell = template();
            (cell.Owner.Name, cell.avatarSprite.Sprite, cell.index) = ($"{onSelect.Method.Name}:{index}", sprite, index);
            cell.Owner.Require<UIButton>().onButtonPressAction += () => onSelect(cell.bgSprite, index);
            guestAvatarParent.Add(cell.Owner);
            guestAvatars.Add(cell);
        }

        Mark(PlayerProfile.guestAvatarIndex);
    }

    public void Mark(int index) => Mark(guestAvatars.ElementAtOrDefault(index)?.bgSprite);

    public void Mark(Picture? chosen)
    {
        foreach (var cell in guestAvatars)
            cell.bgSprite.Color = (cell.bgSprite == chosen ? guestAvatarSelectedColor : guestAvatarDeselectedColor).color;
    }

    /// <summary>Puts the row where <see cref="SlideIn"/> begins.</summary>
    public void WindUp() => ScrollTo(SlideFrom);

    /// <summary>Slides back to the first avatar, which shows that the row scrolls.</summary>
    public void SlideIn() => avatarScrollView.Owner.Tween(SlideFrom, 0, 1, ScrollTo).Eased(Ease.InOutCirc);

    private void ScrollTo(float position) => avatarScrollView.NormalizedPosition = new(position, 0);
}
