using System.Text;

namespace Checkers.Backend;

/// <summary>The files of the Resources folder, which are built into the assembly.</summary>
internal static class Resources
{
    public static byte[] ReadBytes(string name)
    {
        using var stream = typeof(Resources).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(null, name);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public static string ReadText(string name) => Encoding.UTF8.GetString(ReadBytes(name));
}
