namespace Checkers;

/// <summary>The languages of the text table, named like its columns.</summary>
public enum LanguageCode
{
    en,
    fr,
    de,
    es,
    it,
    pt,
}
