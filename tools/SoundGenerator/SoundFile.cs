/*
 * Both formats share one WAV writer: WriteWave points it at a file, WriteOgg at the standard input
 * of an oggenc process that does the encoding. The header is computed from the sample count up
 * front, so the stream is written strictly forwards, as a pipe requires.
 */
using System.Diagnostics;

namespace Checkers.SoundGenerator;

/// <summary>Writes sounds as 16-bit mono WAV files, or as Ogg Vorbis by way of oggenc (from vorbis-tools).</summary>
internal static class SoundFile
{
    public static void WriteWave(string path, Sound sound)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        WriteWave(File.Create(path), sound);
    }

    public static void WriteOgg(string path, Sound sound)
    {
        // The stream's serial number is random unless given, and would change the file on every run.
        string[] arguments = ["--quiet", "--quality", "6", "--serial", "1", "--output", path, "-"];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        // This also closes the pipe, which tells oggenc that its input has ended; waiting for its
        // exit before that would hang.
        WriteWave(encoder.StandardInput.BaseStream, sound);
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }

    /// <summary>
    /// Takes ownership of the stream: disposing the writer flushes and closes it.
    /// </summary>
    private static void WriteWave(Stream stream, Sound sound)
    {
        const short pulseCode = 1, channels = 1, bytesPerSample = 2;
        // The 36 bytes counted after the RIFF size field are 4 for WAVE, 8 + 16 for the format
        // chunk and 8 for the data chunk's header.
        const int formatSize = 16, headerSize = 36;
        var dataSize = sound.Samples.Length * bytesPerSample;

        using var writer = new BinaryWriter(new BufferedStream(stream));
        writer.Write("RIFF"u8);
        writer.Write(headerSize + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(formatSize);
        writer.Write(pulseCode);
        writer.Write(channels);
        writer.Write(Sound.SampleRate);
        writer.Write(Sound.SampleRate * bytesPerSample);
        writer.Write(bytesPerSample);
        writer.Write((short)(bytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(dataSize);
        // A peak of 0.42 becomes 13762; samples must stay within -1 to 1 to fit a short.
        foreach (var sample in sound.Samples)
            writer.Write((short)Math.Round(sample * short.MaxValue));
    }
}
