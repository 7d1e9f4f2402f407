using System.Reflection;
using System.Runtime.CompilerServices;
using Checkers.Clients;

namespace Checkers.Tests;

/// <summary>The base of tests that need a running stage: a first launch of the offline flavour, with its persistent root.</summary>
/// <remarks>The game's state is static, so these tests share one collection and each starts from the initial values.</remarks>
[Collection(nameof(GameTest))]
public abstract class GameTest : IDisposable
{
    private static (FieldInfo field, object? value)[]? _initialStatics;

    protected GameTest()
    {
        foreach (var (field, value) in _initialStatics ??= [.. WritableStatics().Select(field => (field, field.GetValue(null)))])
            field.SetValue(null, value);

        GameSkinData.current.gameMode = GameMode.Offline;
        Game.server = new ServerLink(_ => Task.FromException<Uri>(new IOException("There is no server.")), Stage.Post)
        {
            Time = TimeProvider.System,
        };
        Stage.Mixer.SoundStarted += sound => Sounds.Add(Path.GetFileNameWithoutExtension(sound.Name));
        Show(new PlayerPreference(), new GameManagerMain(), new SoundManager(), new PlayFabManager());
        Show(new AdsManager(), new NotificationCentre());
        Run();
        Sounds.Clear();
    }

    protected TestHost Host { get; } = new();

    protected Stage Stage => Host.Stage;

    /// <summary>The names of the sounds that have started, oldest first.</summary>
    protected List<string> Sounds { get; } = [];

    public virtual void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Run(float seconds = TestHost.FrameSeconds) => Host.Run(seconds);

    /// <summary>Puts the components on the stage, on one new object.</summary>
    protected SceneObject Show(params Component[] components) => Host.Show(new SceneObject("Subject", components));

    /// <summary>Taps the visible object of that name and waits for a button's click.</summary>
    protected void Tap(string name)
    {
        Host.Tap(Stage.Root.Subtree().Single(member => member.IsShown && member.Name == name));
        Run(0.1f);
    }

    protected void PressBack()
    {
        Stage.Keyboard.Release(Key.Escape);
        Run();
    }

    private static IEnumerable<FieldInfo> WritableStatics() =>
        from type in typeof(Game).Assembly.GetTypes()
        where !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute))
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where field is { IsInitOnly: false, IsLiteral: false }
        select field;
}
