namespace Checkers;

/// <summary>A white well to type in, named after the field that holds it.</summary>
public sealed class InputField : Panel
{
    /// <param name="countedLength">How much of a text counts towards the limit; by default all of it.</param>
    public InputField(
        string name, Enum placeholder, int limit, Place place, bool isMultiline = false, Alignment align = Alignment.Start,
        Func<string, int>? countedLength = null)
        : base(place, Surfaces.field)
    {
        Name = name;
        input = Add(new TextInput(TextStyles.bold)
        {
            Color = Palette.ink,
            SelectionColor = Palette.gold.Faded(0.6f),
            FontSize = isMultiline ? 40 : 48,
            CharacterLimit = limit,
            CountedLength = countedLength,
            IsMultiline = isMultiline,
            Align = align,
        });
        Add(new LocalisedPlaceholder(input, placeholder));
    }

    public TextInput input { get; }

    private sealed class LocalisedPlaceholder(TextInput input, Enum key) : Component
    {
        protected override void OnEnable() => input.Placeholder = Game.GetLocTxt(key);
    }
}
