/*
 * Renders the effects as WAV files and the theme as Ogg into the existing assets folder given as
 * the sole argument.
 */
using System.ComponentModel;
using Checkers.SoundGenerator;

if (args is not [var assets] || !Directory.Exists(assets))
{
    Console.Error.WriteLine("Usage: dotnet run -c Release --project tools/SoundGenerator -- src/Game/assets");
    return 2;
}

try
{
    foreach (var (name, effect) in Effects.Compose())
        SoundFile.WriteWave(Path.Combine(assets, "FX", $"{name}.wav"), effect);

    SoundFile.WriteOgg(Path.Combine(assets, "music", "theme.ogg"), Theme.Compose());
    return 0;
}
catch (Exception error) when (error is IOException or Win32Exception)
{
    // Starting oggenc throws Win32Exception when the program cannot be found.
    Console.Error.WriteLine(error.Message);
    return 1;
}
