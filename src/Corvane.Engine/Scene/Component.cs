namespace Corvane.Engine;

/// <summary>Behaviour on a node. Components step in the order they were made, and only while <see cref="Running"/>.</summary>
public abstract class Component : SceneObject
{
    bool _enabled = true;

    public Node Node { get; private set; } = null!;

    /// <summary>The node, for a component of the interface.</summary>
    public Element Element => (Element)Node;

    /// <summary>The node, for a component in the world.</summary>
    public Spatial Spatial => (Spatial)Node;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool Running { get; private set; }

    internal bool Started { get; set; }

    /// <summary>Runs the steps up to their first wait at once, and the rest frame by frame until the node is hidden or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Stage.Run(new Routine(this, steps));

    public void StopRoutines() => Stage.StopRoutines(this);

    public sealed override void Destroy()
    {
        if (Destroyed)
            return;
        Destroyed = true;
        RefreshRunning();
        Node.Remove(this);
        OnDestroy();
    }

    /// <summary>When added, also to an inactive node.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Whenever it starts running: when added to an active node, enabled, or shown.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first step, so it sees what was set after adding.</summary>
    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    /// <summary>After every component's <see cref="Update"/> and every routine.</summary>
    protected virtual void LateUpdate()
    {
    }

    /// <summary>The element's laid-out size changed while running.</summary>
    protected virtual void OnResize()
    {
    }

    /// <summary>Whenever it stops running, also through an ancestor or by destruction.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>When destroyed, which the end of the run does to everything.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal void AttachTo(Node node)
    {
        Node = node;
        Stage.Enrol(this);
        OnCreate();
        RefreshRunning();
    }

    internal void RefreshRunning()
    {
        bool running = _enabled && !Destroyed && Node is { ActiveInScene: true };
        if (running == Running)
            return;
        Running = running;
        if (running)
            OnEnable();
        else
            OnDisable();
    }

    internal void Call(Hook hook)
    {
        switch (hook)
        {
            case Hook.Start: Start(); break;
            case Hook.Update: Update(); break;
            case Hook.LateUpdate: LateUpdate(); break;
            case Hook.OnResize: OnResize(); break;
        }
    }

    internal enum Hook
    {
        Start,
        Update,
        LateUpdate,
        OnResize,
    }
}
