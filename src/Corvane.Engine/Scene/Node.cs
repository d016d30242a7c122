namespace Corvane.Engine;

/// <summary>A named place in the scene tree that carries components. <see cref="Spatial"/> and <see cref="Element"/> add a placement.</summary>
public class Node : SceneObject
{
    readonly List<Node> _children = [];
    readonly List<Component> _components = [];
    bool _active = true;

    public Node(string name, Node? parent = null)
    {
        Name = name;
        Attach(parent);
        ActiveInScene = parent?.ActiveInScene ?? true;
        if (ActiveInScene)
            Appeared = ++Appearances;
    }

    /// <summary>Counts the times that a node has come into the scene, made or shown again.</summary>
    internal static long Appearances { get; private set; }

    /// <summary>The count of <see cref="Appearances"/> when this node last came into the scene.</summary>
    internal long Appeared { get; private set; }

    /// <summary>The real time at which <see cref="Renew"/> was last called; never, at first.</summary>
    internal double RenewedAt { get; private set; } = double.NegativeInfinity;

    /// <summary>
    /// Tells the pointers that this node, where it stands, now does something else than before, as a button that arms does: a
    /// press that follows the one before it at the same spot was aimed at what it did, and lands nowhere until it has been seen.
    /// </summary>
    public void Renew() => RenewedAt = Clock.Elapsed;

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>In drawing order. Copy the list before destroying or reordering its members.</summary>
    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch; see <see cref="ActiveInScene"/>.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            RefreshActivity();
        }
    }

    /// <summary>Active, with every ancestor active too.</summary>
    public bool ActiveInScene { get; private set; }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent == null ? Name : Parent.Path + "/" + Name;

    List<Node> Siblings => Parent?._children ?? Stage.RootList;

    /// <summary>Draws over its siblings from now on.</summary>
    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Becomes the last child of another parent, keeping its local placement.</summary>
    public void SetParent(Node? parent)
    {
        if (Destroyed)
            return;
        Siblings.Remove(this);
        Attach(parent);
        OnParentChanged();
        RefreshActivity();
    }

    /// <summary>Adds a component, always a new one.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        _components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest such component on this node or an ancestor.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every such component on this node and below it, active or not, in drawing order.</summary>
    public IEnumerable<T> AllBelow<T>() => Subtree().SelectMany(node => node._components.OfType<T>());

    /// <summary>This node and all its descendants, in drawing order.</summary>
    public IEnumerable<Node> Subtree() => _children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>The first child of that name, active or not; slashes lead further down.</summary>
    public virtual Node? Find(string path)
    {
        Node? node = this;
        foreach (var step in path.AsSpan().Split('/'))
            node = node?.Child(path.AsSpan(step));
        return node;
    }

    /// <summary>This very node, or one of its descendants.</summary>
    public bool Contains(Node? other) => other != null && (other == this || Contains(other.Parent));

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    public override void Destroy()
    {
        if (Destroyed)
            return;
        Destroyed = true;
        RefreshActivity();
        Siblings.Remove(this);
        DestroyChildren();
        foreach (var component in _components.ToArray())
            component.Destroy();
    }

    public override string ToString() => Path;

    internal void Remove(Component component) => _components.Remove(component);

    private protected virtual void OnParentChanged()
    {
    }

    Node? Child(ReadOnlySpan<char> name)
    {
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }

        return null;
    }

    void Attach(Node? parent)
    {
        Parent = parent;
        Siblings.Add(this);
    }

    // By index throughout: the hooks may add and destroy as they run.
    void RefreshActivity()
    {
        bool active = _active && !Destroyed && (Parent?.ActiveInScene ?? true);
        if (active == ActiveInScene)
            return;
        ActiveInScene = active;
        if (active)
            Appeared = ++Appearances;
        for (int i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            component.RefreshRunning();
            if (component.Destroyed)
                i--;
        }

        for (int i = 0; i < _children.Count; i++)
        {
            int count = _children.Count;
            _children[i].RefreshActivity();
            if (_children.Count < count)
                i = -1;
        }
    }
}
