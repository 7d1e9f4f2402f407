namespace Checkers.Server;

/// <summary>Keeps a second server off a data folder whose database and rooms this one holds.</summary>
internal static class FolderLock
{
    // The same lock as a game's own server takes, so neither can start beside the other; the system frees it however the process ends.
    private const string Name = "host.lock";

    public static FileStream Take(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        try
        {
            return new FileStream(Path.Combine(dataFolder, Name), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException)
        {
            throw new InvalidOperationException($"Another server is using the data folder {dataFolder}.");
        }
    }
}
