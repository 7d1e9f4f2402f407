namespace Checkers.Engine;

/// <summary>Builds scenes by name and swaps them on the stage. One that replaces the others also cancels those still to come.</summary>
public sealed class SceneLoader(Stage stage)
{
    private readonly Dictionary<string, Func<SceneObject>> _builders = [];
    private readonly List<(string Name, SceneObject Root)> _loaded = [];
    private readonly Queue<(string Name, bool Additive)> _requested = new();

    /// <summary>The scene that the additive ones lie on.</summary>
    public string? ActiveName => _loaded.Count > 0 ? _loaded[0].Name : null;

    public IEnumerable<string> Names => _builders.Keys;

    public void Register(string name, Func<SceneObject> build) => _builders[name] = build;

    public bool IsLoaded(string name) => _loaded.Exists(scene => scene.Name == name);

    /// <summary>Loads a scene now, in place of the loaded ones or on top of them.</summary>
    public void Load(string name, bool additive = false)
    {
        if (!additive)
            _requested.Clear();
        Swap(name, additive);
    }

    /// <summary>Loads a scene at the start of the next frame. Scenes requested together are all there before any of them starts.</summary>
    public void LoadAsync(string name, bool additive = false)
    {
        if (!additive)
            _requested.Clear();
        _requested.Enqueue((name, additive));
    }

    internal void LoadRequested()
    {
        for (var count = _requested.Count; count > 0 && _requested.TryDequeue(out var request); count--)
            stage.Guard(request, next => Swap(next.Name, next.Additive));
    }

    private void Swap(string name, bool additive)
    {
        var build = _builders[name];
        if (!additive)
        {
            var leaving = _loaded.ToArray();
            _loaded.Clear();
            foreach (var scene in leaving)
                scene.Root.Destroy();
        }

        var root = build();
        _loaded.Add((name, root));
        stage.Root.Add(root);
    }
}
