using System.Collections.Concurrent;

namespace Checkers.Engine;

/// <summary>The files of the assets folder beside the program, each loaded once.</summary>
public static class Assets
{
    private static readonly ConcurrentDictionary<string, object> Loaded = new();

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The vector picture at <paramref name="path"/>; the file is not read until the picture is needed.</summary>
    public static SvgSprite Sprite(string path) => Load(path, file => new SvgSprite(file));

    /// <summary>Reads a folder's vector pictures now, on any thread, so that no frame has to.</summary>
    public static void PreloadSprites(string folder)
    {
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Folder, folder), "*.svg"))
            Sprite($"{folder}/{Path.GetFileName(file)}").Preload();
    }

    public static Font Font(string path) => Load(path, file => new Font(file));

    /// <summary>The WAV or Ogg sound at <paramref name="path"/>, or null when there is no such file.</summary>
    public static Sound? Sound(string path) => File.Exists(Path.Combine(Folder, path)) ? Load(path, Engine.Sound.FromFile) : null;

    public static string Text(string path) => File.ReadAllText(Path.Combine(Folder, path));

    private static T Load<T>(string path, Func<string, T> read)
        where T : class => (T)Loaded.GetOrAdd(path, key => read(Path.Combine(Folder, key)));
}
