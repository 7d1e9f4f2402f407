using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Checkers.Desktop;

/// <summary>The player's computer, as the engine sees it.</summary>
internal sealed class DesktopHost : IGameHost, IDisposable
{
    // Asking the system takes milliseconds, and the game may ask in every frame.
    private static readonly TimeSpan NetworkCheckInterval = TimeSpan.FromSeconds(1);

    private readonly PosixSignalRegistration[] _signals;
    private Task<AudioOutput?>? _audio;
    private (long At, bool IsUp)? _networkCheck;
    private volatile bool _isQuitRequested;

    public DesktopHost(string dataFolder)
    {
        DataFolder = dataFolder;
        PosixSignal[] quitSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        _signals = Array.ConvertAll(quitSignals, signal => PosixSignalRegistration.Create(signal, Quit));
    }

    public TimeProvider Clock => TimeProvider.System;

    public Random Random => Random.Shared;

    /// <summary>A server on this computer is within reach without a network.</summary>
    public bool IsServerLocal { get; set; }

    public bool IsNetworkReachable => IsServerLocal || IsNetworkUp();

    public string DataFolder { get; }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool IsQuitRequested => _isQuitRequested;

    // SDL's own opener reports success on Linux once it has started the opener, even when that finds no browser.
    public Task<bool> OpenLink(Uri link) =>
        OperatingSystem.IsLinux() ? LinkOpener.OpenAsync(link) : Task.FromResult((bool)SDL_OpenURL(link.AbsoluteUri));

    // Finding a sound server can take seconds, or fail.
    public void StartAudio(Mixer mixer) => _audio = Task.Run(() => AudioOutput.TryOpen(mixer));

    public void RequestQuit() => _isQuitRequested = true;

    public void Dispose()
    {
        _audio?.Result?.Dispose();
        foreach (var signal in _signals)
            signal.Dispose();
    }

    private bool IsNetworkUp()
    {
        if (_networkCheck is not { } last || Clock.GetElapsedTime(last.At) > NetworkCheckInterval)
            _networkCheck = (Clock.GetTimestamp(), NetworkInterface.GetIsNetworkAvailable());
        return _networkCheck.Value.IsUp;
    }

    private void Quit(PosixSignalContext signal)
    {
        signal.Cancel = true;
        RequestQuit();
    }
}
