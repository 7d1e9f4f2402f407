/*
 * Writes each message at once as a line to a replaceable writer, errors differing only by a
 * prefix; while disabled, messages are dropped, not kept.
 */
namespace Checkers.Engine;

/// <summary>Diagnostic lines, written to standard error while switched on.</summary>
public static class Log
{
    public static bool IsEnabled { get; set; } = true;

    public static TextWriter Output { get; set; } = Console.Error;

    public static void Info(string message) => Write(message);

    public static void Error(string message) => Write($"error: {message}");

    private static void Write(string line)
    {
        if (IsEnabled)
            Output.WriteLine(line);
    }
}
