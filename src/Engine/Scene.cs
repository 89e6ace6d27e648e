namespace ClosingTime.Engine;

/// <summary>The loaded scene: its root objects and every component, started in a defined order.</summary>
public sealed class Scene
{
    readonly List<Component> components = new();
    // only the components that do something each frame are visited then
    readonly List<Component> updating = new();
    static readonly Dictionary<Type, bool> HasUpdate = new();
    readonly List<GameObject> roots = new();
    // the components of each kind asked for, kept up to date as components come, so a tap's hit test
    // or a frame's drawing does not sift through every component
    readonly Dictionary<Type, System.Collections.IList> byKind = new();
    bool started;

    public IReadOnlyList<GameObject> Roots => roots;
    public IReadOnlyList<Component> AllComponents => components;

    public GameObject AddRoot(GameObject root)
    {
        roots.Add(root);
        root.AttachTo(this);
        World.Edited();
        return root;
    }

    internal void Register(Component c)
    {
        components.Add(c);
        if (Updates(c.GetType())) updating.Add(c);
        foreach (var (kind, list) in byKind)
            if (kind.IsInstanceOfType(c)) list.Add(c);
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

    public IReadOnlyList<T> FindAll<T>() where T : class
    {
        if (byKind.TryGetValue(typeof(T), out var known)) return (List<T>)known;
        var list = components.OfType<T>().ToList();
        byKind[typeof(T)] = list;
        return list;
    }

    public IEnumerable<GameObject> AllObjects() => roots.SelectMany(r => r.SelfAndDescendants());
}
