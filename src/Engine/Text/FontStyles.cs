namespace Checkers.Engine;

/// <summary>Variations of a font.</summary>
[Flags]
public enum FontStyles
{
    None = 0,
    Bold = 1,
    Italic = 2,
    UpperCase = 4,
    Underline = 8,
}
