/*
 * Builds the chat window: a fixed grid of smileys above a scrolling list of phrases. A smiley
 * button sends its index as text, while UIChatPanel gets the list's content and a factory that
 * makes one phrase button per call. SpeechBubble takes its pictures from the same Smileys array.
 */
namespace Checkers;

/// <summary>The smileys and the preset phrases from which a player picks a message.</summary>
internal static class ChatWindow
{
    private const int SmileyCount = 8;
    private const float SmileysHeight = 340;

    private static readonly Vector2 PhraseSize = new(420, 124);

    /// <summary>
    /// Makes a new array on each read. A picture's position is also the number that its button
    /// sends, so the files must keep their numbering: index 3 is art/smileys/3.svg.
    /// </summary>
    public static Sprite[] Smileys => [.. Enumerable.Range(0, SmileyCount).Select(index => Art.Named($"smileys/{index}"))];

    public static WindowPage Build()
    {
        var page = new WindowPage(UIWindows.ChatWindow, TextKeys.Chat, bodyHeight: SmileysHeight + 600)
        {
            content =
            [
                new SceneObject("Smileys", Place.TopRow(SmileysHeight), new GridLayout(4, new(150), new(56, 20)))
                {
                    Children = [.. Smileys.Select(SmileyButton)],
                },
                new ScrollArea(Place.Fill(0, SmileysHeight + 20, 0, 0), new GridLayout(2, PhraseSize, new(16, 20)) { FitsContent = true })
                    .As(out var phrases),
            ],
        };
        // Comes after the page, whose initializer assigns phrases.
        page.Add(new UIChatPanel(phrases.content, () => PhraseButton(phrases.view)));
        return page;
    }

    private static SceneObject SmileyButton(Sprite smiley, int index) =>
        new Button(() => UIChatPreset.SendSmily($"{index}"), ButtonLook.bare, Place.Sized(0, 0))
        {
            Name = $"{nameof(UIChatPreset.SendSmily)}:{index}",
            Children = [new Image(smiley, Place.Fill())],
        };

    private static UIChatPreset PhraseButton(ScrollView list)
    {
        var look = ButtonLook.sand;
        // The lip takes room below the face: sand has a rise of 5, so the bottom inset is 10 + 2 *
        // 5 = 20.
        var caption = new Text("", look.text.Sized(42), Place.Fill(24, 10, 24, 10 + 2 * look.rise));
        var phrase = new UIChatPreset(caption.label);
        var button = new UIChatPresetButton(list) { style = look.face, onButtonPress = phrase.OnChatClick, hasAnimationOnEnable = false };
        // The object need not be kept here, as the caller works with the phrase component.
        _ = new SceneObject(nameof(phrase.OnChatClick), Place.Sized(0, 0), new Picture(), button, phrase) { Children = [caption] };
        return phrase;
    }
}
