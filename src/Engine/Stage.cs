using System.Collections.Concurrent;

namespace Checkers.Engine;

/// <summary>The running engine: the scene tree, its services and the frame loop's one step.</summary>
public sealed class Stage
{
    private static Stage? _current;

    private readonly IGameHost _host;
    private readonly ConcurrentQueue<Action> _posted = new();
    private bool _hasQuit;

    public Stage(IGameHost host)
    {
        _host = host;
        Preferences = new PreferenceStore(host.DataFolder);
        Texts = new LocalisationTable(Preferences);
        Root = new SceneObject(this);
        Display = new DisplayList(this);
        Camera = new Camera(this);
        Components = new ComponentRunner(this);
        Scheduler = new Scheduler(this);
        Tweens = new TweenRunner(this);
        Scenes = new SceneLoader(this);
        Renderer = new Renderer(this);
        Pointer = new Pointer(this);
        Keyboard = new Keyboard(this);
        _current = this;
        host.StartAudio(Mixer);
    }

    /// <summary>An exception escaped a callback; the frame went on.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>The stage made last, for code that belongs to no scene object.</summary>
    public static Stage Current => _current ?? throw new InvalidOperationException("No stage is running.");

    public SceneObject Root { get; }

    public SceneLoader Scenes { get; }

    public GameTime Time { get; } = new();

    public Camera Camera { get; }

    public DisplayList Display { get; }

    public Renderer Renderer { get; }

    public Pointer Pointer { get; }

    public Keyboard Keyboard { get; }

    public Mixer Mixer { get; } = new();

    public PreferenceStore Preferences { get; }

    public LocalisationTable Texts { get; }

    /// <summary>The calendar clock, which unlike <see cref="Time"/> runs on while the application is paused.</summary>
    public TimeProvider Clock => _host.Clock;

    public Random Random => _host.Random;

    public bool IsNetworkReachable => _host.IsNetworkReachable;

    public string DataFolder => _host.DataFolder;

    /// <summary>The profile's secret. Never show or log it.</summary>
    public string DeviceId => field ??= DeviceIdentity.LoadOrCreate(DataFolder);

    public string Clipboard
    {
        get => _host.Clipboard;
        set => _host.Clipboard = value;
    }

    /// <summary>Whether the host should keep the display from going to sleep.</summary>
    public bool KeepsScreenAwake { get; set; }

    public bool IsPaused { get; private set; }

    internal ComponentRunner Components { get; }

    internal Scheduler Scheduler { get; }

    internal TweenRunner Tweens { get; }

    /// <summary>Runs one frame. Nothing happens while the application is paused.</summary>
    public void Tick(float seconds)
    {
        if (IsPaused || _hasQuit)
            return;

        Time.Advance(seconds);
        Scenes.LoadRequested();
        Components.StartNew();
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var action); count--)
            Guard(action);
        Components.Update();
        Scheduler.Update();
        Tweens.Update(seconds);
        Components.LateUpdate();
        Components.StartNew();
        Keyboard.EndFrame();
        Pointer.RefreshHover();
    }

    /// <summary>Runs the action on the main thread in the next frame. Any thread may call this.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        Mixer.IsPaused = paused;
        Components.Notify(component => component.OnPause(paused));
    }

    /// <summary>Opens an http or https address in the browser and ignores anything else.</summary>
    /// <param name="onFailed">Runs on the main thread when no browser took the address.</param>
    public void OpenLink(string? address, Action? onFailed = null)
    {
        if (!WebLink.TryParse(address, out var link))
            return;

        var opening = _host.OpenLink(link);
        if (onFailed is not null)
            opening.ContinueWith(Report, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);

        void Report(Task<bool> opened)
        {
            if (!opened.IsCompletedSuccessfully || !opened.Result)
                Post(onFailed);
        }
    }

    public void RequestQuit() => _host.RequestQuit();

    /// <summary>Tells every component that the application ends, takes the tree down and saves the preferences.</summary>
    public void Quit()
    {
        if (_hasQuit)
            return;

        _hasQuit = true;
        Components.Notify(component => component.OnQuit());
        Root.DestroyChildren();
        Preferences.Save();
    }

    /// <summary>Runs a callback so that its failure is reported and stops nothing else.</summary>
    public void Guard(Action callback) => Guard(callback, static run => run());

    internal void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(error);
            Faulted?.Invoke(error);
        }
    }
}
