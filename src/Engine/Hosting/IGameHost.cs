namespace Checkers.Engine;

/// <summary>Everything the engine takes from the world outside it.</summary>
public interface IGameHost
{
    TimeProvider Clock { get; }

    Random Random { get; }

    bool IsNetworkReachable { get; }

    /// <summary>The folder of the open profile.</summary>
    string DataFolder { get; }

    string Clipboard { get; set; }

    /// <summary>Hands the link to the browser; the task tells, perhaps much later, whether one took it.</summary>
    Task<bool> OpenLink(Uri link);

    /// <summary>Starts pulling samples from the mixer, or does nothing when there is no audio device.</summary>
    void StartAudio(Mixer mixer);

    /// <summary>Asks the host to end its frame loop, after which it calls <see cref="Stage.Quit"/>.</summary>
    void RequestQuit();
}
