namespace Checkers;

/// <summary>Names the part of a column that follows it.</summary>
internal sealed class SectionTitle : Text
{
    public SectionTitle(Enum key)
        : base(key, TextStyles.heading.Sized(42).Colored(Palette.softInk), Place.Sized(0, 76)) =>
        (label.Align, label.VerticalAlign) = (Alignment.Start, Alignment.End);
}
