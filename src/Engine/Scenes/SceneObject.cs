namespace Checkers.Engine;

/// <summary>A named rectangle in the scene tree that carries components. It is inert until it is added to a stage's tree.</summary>
public partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    public SceneObject(string name, Place place, params IEnumerable<Component> components)
    {
        Name = name;
        Place = place;
        foreach (var component in components)
            Add(component);
    }

    /// <summary>An object that fills its parent.</summary>
    public SceneObject(string name, params IEnumerable<Component> components)
        : this(name, Place.Fill(), components)
    {
    }

    internal SceneObject(Stage stage)
        : this("Stage", Place.Center(0, 0))
    {
        Stage = stage;
        IsShown = true;
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    public int Layer { get; set; }

    public Stage? Stage { get; private set; }

    public SceneObject? Parent { get; private set; }

    internal TweenRunner Tweens => (Stage ?? Stage.Current).Tweens;

    /// <summary>The children, back to front. An initialiser adds to those that the constructor made.</summary>
    public IReadOnlyList<SceneObject> Children
    {
        get => _children;
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    /// <summary>The components. An initialiser adds to those that the constructor made.</summary>
    public IReadOnlyList<Component> Components
    {
        get => _components;
        init
        {
            foreach (var component in value)
                Add(component);
        }
    }

    /// <summary>The object's own switch; see <see cref="IsShown"/>.</summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            RefreshShown();
        }
    } = true;

    /// <summary>Active, like all its ancestors, and on a stage.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Added to the parent's order; a higher sum is drawn, and hit, in front. Equal sums go by tree order.</summary>
    public int DrawOrder { get; set => Change(ref field, value); }

    public bool ClipsChildren { get; set => Change(ref field, value); }

    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>Makes an object the front-most child, taking it from its parent if it has one.</summary>
    public void Add(SceneObject child) => Insert(int.MaxValue, child);

    public void Insert(int index, SceneObject child)
    {
        // A late answer may build on a page that is gone; nothing else would ever end the child's tweens and calls.
        if (IsDestroyed)
            child.Destroy();
        if (child.IsDestroyed)
            return;

        child.Invalidate();
        child.Parent?._children.Remove(child);
        child.Parent = this;
        _children.Insert(Math.Min(index, _children.Count), child);
        if (child.Stage != Stage)
        {
            foreach (var member in child.Subtree())
                member.Stage = Stage;
        }

        child.Invalidate();
        child.RefreshShown();
    }

    /// <summary>Moves the object out of its scene, so that it outlives every later scene load.</summary>
    public void KeepAcrossScenes() => Stage?.Root.Add(this);

    /// <summary>Disables and destroys the object and all below it, at once. Safe from any callback.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        var doomed = Subtree().ToList();
        foreach (var member in doomed)
            member.IsDestroyed = true;
        RefreshShown();
        foreach (var component in doomed.SelectMany(member => member._components).ToList())
            component.MarkDestroyed();
        Parent?._children.Remove(this);
        Tweens.StopOrphans();
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The components of a type on this object and below it, enabled or not, in tree order.</summary>
    public IEnumerable<T> GetAll<T>(bool onlyShown = false) => Subtree(onlyShown).SelectMany(member => member._components).OfType<T>();

    /// <summary>This object and all below it, depth first.</summary>
    /// <param name="onlyShown">Leaves out the hidden branches, which are most of a scene.</param>
    public IEnumerable<SceneObject> Subtree(bool onlyShown = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var member))
        {
            if (onlyShown && !member.IsShown)
                continue;

            yield return member;
            for (var index = member._children.Count - 1; index >= 0; index--)
                pending.Push(member._children[index]);
        }
    }

    public SceneObject? Find(string name) => Subtree().FirstOrDefault(member => member.Name == name);

    public override string ToString() => Name;

    /// <summary>The nearest running component of a type, on this object or above it.</summary>
    internal T? RunningAbove<T>()
        where T : class => _components.Find(component => component is T && component.IsRunning) as T ?? Parent?.RunningAbove<T>();

    internal void Invalidate()
    {
        if (IsShown)
            Stage?.Display.Invalidate();
    }

    private void Change<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return;

        current = value;
        Invalidate();
    }

    private bool ShouldShow => IsActive && !IsDestroyed && Parent is { IsShown: true };

    private void RefreshShown()
    {
        if (Parent is null || ShouldShow == IsShown)
            return;

        // The flags settle first, so that every callback sees a consistent tree.
        var affected = new List<Component>();
        MarkShown(affected);
        Stage?.Display.Invalidate();
        if (!IsShown)
            affected.ForEach(component => component.StopRoutines());
        affected.ForEach(component => component.Create());
        affected.ForEach(component => component.Refresh());
    }

    private void MarkShown(List<Component> affected)
    {
        if (ShouldShow == IsShown)
            return;

        IsShown = !IsShown;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.MarkShown(affected);
    }
}
