namespace ClosingTime.Engine;

/// <summary>The loaded scene: its root objects and every component, started in a defined order.</summary>
public sealed class Scene
{
    readonly List<Component> components = new();
    // only the components that do something each frame are visited then
    readonly List<Component> updating = new();
    static readonly Dictionary<Type, bool> HasUpdate = new();
    readonly List<GameObject> roots = new();
    bool started;

    public IReadOnlyList<GameObject> Roots => roots;
    public IReadOnlyList<Component> AllComponents => components;

    public GameObject AddRoot(GameObject root)
    {
        roots.Add(root);
        root.AttachTo(this);
        return root;
    }

    internal void Register(Component c)
    {
        components.Add(c);
        if (Updates(c.GetType())) updating.Add(c);
        if (started) c.Start();
    }

    public void Start()
    {
        started = true;
        var order = components.Select((c, i) => (c, i)).OrderBy(p => p.c.StartOrder).ThenBy(p => p.i).Select(p => p.c).ToList();
        foreach (var c in order) c.Start();
    }

    public void Update()
    {
        // Components added while updating wait for the next frame.
        for (int i = 0, n = updating.Count; i < n; i++)
            if (updating[i].gameObject.ActiveInHierarchy) updating[i].Update();
    }

    static bool Updates(Type t)
    {
        lock (HasUpdate)
        {
            if (!HasUpdate.TryGetValue(t, out var has))
                HasUpdate[t] = has = t.GetMethod(nameof(Component.Update), Type.EmptyTypes)!.DeclaringType != typeof(Component);
            return has;
        }
    }

    public IEnumerable<T> FindAll<T>() where T : class => components.OfType<T>();

    public IEnumerable<GameObject> AllObjects() => roots.SelectMany(r => r.SelfAndDescendants());
}
