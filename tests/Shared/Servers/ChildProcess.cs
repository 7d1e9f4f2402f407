using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;

namespace Checkers.Tests;

/// <summary>A program that a test talks to by lines, and that never outlives the test.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>Only there to end a test that hangs, so it is far beyond what a loaded machine needs.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Process _process;
    private readonly BlockingCollection<string> _output = [];
    private readonly ConcurrentQueue<string> _errors = new();
    private readonly Thread[] _readers;

    /// <param name="environment">Variables to set, or with null to remove.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardInputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
            StandardOutputEncoding = Encoding.UTF8,
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        _readers = [Read(_process.StandardOutput, _output.Add, _output.CompleteAdding), Read(_process.StandardError, _errors.Enqueue)];
    }

    public int Id => _process.Id;

    public IReadOnlyCollection<string> ErrorLines => _errors;

    /// <summary>Starts one of the solution's programs, as built beside the tests.</summary>
    public static ChildProcess Of(string project, IEnumerable<string> arguments, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var tests = new DirectoryInfo(AppContext.BaseDirectory);
        var assembly = Path.Combine(tests.Parent!.Parent!.FullName, project, tests.Name, $"Checkers.{project}.dll");
        return new ChildProcess(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", [assembly, .. arguments], environment);
    }

    public void WriteLine(string line) => _process.StandardInput.WriteLine(line);

    public void CloseInput() => _process.StandardInput.Close();

    public string ReadLine() => _output.TryTake(out var line, Patience) ? line : throw Failure("wrote no further line");

    /// <summary>Everything that is still unread once the program has ended.</summary>
    public IReadOnlyList<string> ReadToEnd()
    {
        WaitForExit();
        return [.. _output.GetConsumingEnumerable()];
    }

    public int WaitForExit() =>
        _process.WaitForExit(Patience) && _readers.All(reader => reader.Join(Patience)) ? _process.ExitCode : throw Failure("did not end");

    public void Signal(string name)
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -{name} {Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    // Threads of their own: tests block, and would starve readers on the thread pool.
    private static Thread Read(StreamReader stream, Action<string> onLine, Action? onEnd = null)
    {
        var reader = new Thread(() =>
        {
            while (stream.ReadLine() is { } line)
                onLine(line);
            onEnd?.Invoke();
        });
        reader.IsBackground = true;
        reader.Start();
        return reader;
    }

    private InvalidOperationException Failure(string what) =>
        new($"{_process.StartInfo.FileName} {string.Join(' ', _process.StartInfo.ArgumentList)} {what}.\n{string.Join('\n', _errors)}");
}
