/*
 * Lays out one button per entry of a fixed table, two to a row, and reports a press by passing
 * that button's language to the callback. The captions and ticks are kept so that a controller can
 * restyle the texts and show the tick of the current language.
 */
namespace Checkers;

/// <summary>A button for each language, captioned in that language.</summary>
internal sealed class LanguageGrid : SceneObject
{
    /// <summary>
    /// Three rows of 124 and two gaps of 22 make 416; a seventh language would need a fourth row
    /// here.
    /// </summary>
    public const float Height = 3 * 124 + 2 * 22;

    public static readonly Vector2 Cell = new(420, 124);
    public static readonly Vector2 Gap = new(24, 22);

    private static readonly (LanguageCode, string)[] Languages =
    [
        (LanguageCode.en, "English"), (LanguageCode.fr, "Français"), (LanguageCode.de, "Deutsch"),
        (LanguageCode.es, "Español"), (LanguageCode.it, "Italiano"), (LanguageCode.pt, "Português"),
    ];

    private readonly List<(LanguageCode language, UIText caption, SceneObject tickMark)> _buttons = [];

    public LanguageGrid(Action<LanguageCode> onChoose, Place place)
        : base("Languages", place, new GridLayout(2, Cell, Gap))
    {
        foreach (var (language, name) in Languages)
        {
            // Each tick starts hidden, so none shows until code activates one.
            var tick = new Icon("check", Palette.green, Place.Right(48, 48, 28, ButtonLook.sand.rise)) { IsActive = false };
            var button = new TextButton(() => onChoose(language), null, ButtonLook.sand, Place.Sized(Cell.X, Cell.Y))
            {
                Name = $"{nameof(IntroScreenUIController.ChangeLanguage)}:{language}",
                Children = [tick],
            };
            button.label.Text = name;
            _buttons.Add((language, button.text.uiText, tick));
            Add(button);
        }
    }

    /// <summary>Each language's button caption and the tick that marks the language in use.</summary>
    public IReadOnlyList<(LanguageCode language, UIText caption, SceneObject tickMark)> buttons => _buttons;
}
