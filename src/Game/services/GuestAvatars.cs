namespace Checkers;

/// <summary>The current skin's guest avatars, looked up by an index that may have come from anywhere.</summary>
public static class GuestAvatars
{
    /// <summary>The index of a player who has not chosen an avatar.</summary>
    public const int None = -1;

    public static IReadOnlyList<Sprite> all => GameSkinData.gameSkin.currentGameData.guestAvatars;

    public static Sprite? At(int index) => all.ElementAtOrDefault(index);

    /// <summary>The avatar that an account's avatar text names: any but the last if it names none, the first if it is past the end.</summary>
    public static Sprite Named(string avatarText) => avatarText.Length > 0 && RemoteRecord.ToInt(avatarText) is >= 0 and var index
        ? At(index) ?? all[0]
        : all[Stage.Current.Random.Next(all.Count - 1)];
}
