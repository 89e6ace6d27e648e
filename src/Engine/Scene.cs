namespace ClosingTime.Engine;

/// <summary>The loaded scene: its root objects and every component, started in a defined order.</summary>
public sealed class Scene
{
    readonly List<Component> components = new();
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
        for (int i = 0, n = components.Count; i < n; i++)
            if (components[i].gameObject.ActiveInHierarchy) components[i].Update();
    }

    public IEnumerable<T> FindAll<T>() where T : class => components.OfType<T>();

    public IEnumerable<GameObject> AllObjects() => roots.SelectMany(r => r.SelfAndDescendants());
}
