namespace Checkers.Tests;

/// <summary>The real server program on a free loopback port, for devices to meet on. It runs on the real clock.</summary>
public sealed class StandAloneServer : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly List<Device> _devices = [];
    private ServerProcess? _process;
    private readonly string[] _arguments;

    /// <param name="arguments">Settings for the server, such as its limits.</param>
    public StandAloneServer(params string[] arguments)
    {
        _arguments = arguments;
        Start();
    }

    public string Address { get; private set; } = "http://127.0.0.1:0";

    public string DataFolder => _folder.Path;

    /// <summary>A device of its own, with its own seed, that plays on this server and hears from its other devices.</summary>
    public Device NewDevice()
    {
        var device = new Device("--server", Address, "--seed", $"{_devices.Count + 1}");
        _devices.ForEach(device.Meet);
        _devices.Add(device);
        return device;
    }

    /// <summary>Starts the server; after <see cref="Kill"/>, at the same address and with the same data.</summary>
    public void Start()
    {
        _process = new ServerProcess(DataFolder, ["--urls", Address, .. _arguments]);
        Address = _process.WaitUntilListening().OriginalString;
    }

    /// <summary>Waits until the server logs a line that holds the text.</summary>
    public string WaitForLog(string text) => _process!.WaitForLine(text);

    public void Kill() => _process?.Dispose();

    public void Dispose()
    {
        Kill();
        _folder.Dispose();
    }
}
