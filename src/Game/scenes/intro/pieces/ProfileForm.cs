/*
 * Stacks an avatar strip and a name field in a column that grows with its content. The constructor
 * builds the visible parts first, then gives the strip's scroll view and a cell factory to an
 * AvatarPicker, and forwards the text input's submit event to the caller.
 */
namespace Checkers;

/// <summary>A row of avatars to choose from, and a field for the name.</summary>
internal sealed class ProfileForm : SceneObject
{
    private const float CellSize = 180;

    public ProfileForm(string inputName, Action onSubmit)
        : base("ProfileForm", Place.Sized(0, 0), new ColumnLayout(14) { FitsContent = true, Padding = new Padding(0, 0, 0, 20) })
    {
        Add(new SectionTitle(TextKeys.ChooseAvatar));
        Add(new ScrollArea(Place.Sized(0, CellSize + 12), new RowLayout(12) { FitsContent = true }).As(out var avatars));
        Add(new SceneObject("Gap", Place.Sized(0, 12)));
        Add(new SectionTitle(LKeys.ENTERTHEGUESTNAME));
        // Only what the name keeps counts, so a symbol that will be dropped takes no letter's place.
        Add(new InputField(
            inputName, LKeys.ENTERYOURNAME, PlayerNames.MaxLength, Place.Sized(0, 124), countedLength: typed => PlayerNames.Clean(typed).Length)
            .As(out var field));

        // Cell is passed as a method, so the picker can make its own cells; the two tints are
        // green and sand.
        picker = new AvatarPicker(avatars.view, Cell, Tint(Palette.green), Tint(Palette.sand));
        input = field.input;
        input.Submitted += _ => onSubmit();
    }

    public AvatarPicker picker { get; }

    public TextInput input { get; }

    private static UIColorStyle Tint(Color color) => new(new UIColorStyle.ColorStyle { color = color });

    /// <summary>
    /// Add returns the component it was given, so this yields the UIGuestAvatar, not the button.
    /// The 152 avatar leaves 14 of the 180 ring plate visible on each side.
    /// </summary>
    private static UIGuestAvatar Cell() => new Button(null, ButtonLook.bare, Place.Sized(CellSize, CellSize))
    {
        unfolds = false,
        Children =
        [
            new Image(new Plate(Color.White), Place.Fill()).As(out var ring),
            new Avatar(Place.Center(152, 152)).As(out var avatar),
        ],
    }.Add(new UIGuestAvatar { avatarSprite = avatar.picture, bgSprite = ring.picture });
}
