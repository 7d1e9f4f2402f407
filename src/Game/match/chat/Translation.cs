namespace Checkers;

/// <summary>Turns a text that another device wrote in its own language into this player's language.</summary>
public static class Translation
{
    /// <summary>The key whose text, in any language, is exactly this one, or null.</summary>
    public static TKey? KeyOf<TKey>(string text, IEnumerable<TKey> keys) where TKey : struct, Enum =>
        keys.Where(key => Translations(key).Contains(text)).Cast<TKey?>().FirstOrDefault();

    /// <summary>The key's text in each language of the table.</summary>
    public static IEnumerable<string> Translations(Enum key)
    {
        Game.LoadTexts();
        return Stage.Current.Texts.InEveryLanguage(key.convertToString());
    }

    /// <summary>A preset phrase in this player's language; any other text as it came.</summary>
    public static string ChatPhrase(string text) =>
        KeyOf(text, GameSkinData.current.chatPresetKeys) is { } phrase ? Game.GetLocTxt(phrase) : text;
}
