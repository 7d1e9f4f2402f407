/*
 * Converts vectors to bracketed text and back in the invariant culture, so the decimal separator
 * is a point whatever the user's locale. Writing loses precision: 0.33 comes back as 0.3.
 */
using System.Globalization;

namespace ZunaUiFramework;

/// <summary>Writes and reads vectors as text with one decimal: "(0.5, 1.0)".</summary>
public static class VectorText
{
    public static string Write(Vector2 vector) => Write(vector.X, vector.Y);

    public static string Write(Vector3 vector) => Write(vector.X, vector.Y, vector.Z);

    public static Vector2 StringToVector2(string? text) => new(Read(text, 2));

    public static Vector3 StringToVector3(string? text) => new(Read(text, 3));

    private static string Write(params float[] components) =>
        $"({string.Join(", ", components.Select(component => component.ToString("F1", CultureInfo.InvariantCulture)))})";

    private static float[] Read(string? text, int count)
    {
        if (string.IsNullOrEmpty(text)) return new float[count];

        // The brackets are optional, and float.Parse accepts the space after a comma. Surplus
        // components are dropped, so "(1.0, 2.0, 3.0)" read as two gives 1 and 2.
        var parts = (text is ['(', .. var inner, ')'] ? inner : text).Split(',');
        if (parts.Length < count) throw new FormatException($"\"{text}\" has fewer than {count} components.");
        return [.. parts.Take(count).Select(part => float.Parse(part, CultureInfo.InvariantCulture))];
    }
}
