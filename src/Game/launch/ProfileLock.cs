namespace Checkers;

/// <summary>Keeps a second copy of the game out of an open profile, where each would overwrite what the other saves.</summary>
internal static class ProfileLock
{
    /// <summary>Holds the profile until the result is disposed or the process ends, however it ends.</summary>
    public static IDisposable Take(LaunchOptions options)
    {
        var path = Path.Combine(options.profileFolder, "lock");
        try
        {
            Directory.CreateDirectory(options.profileFolder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new LaunchException($"The profile '{options.profile}' is already open. Start a second player with --profile NAME.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The data folder cannot be used: {error.Message}");
        }
    }
}
