using System.Numerics;

namespace ClosingTime.Engine;

/// <summary>
/// A node of the scene: shown or hidden, placed by position, Euler angles (degrees) and scale
/// in a left-handed frame with y up, carrying components. UI elements are nodes with a Rect.
/// </summary>
public sealed class GameObject
{
    readonly List<GameObject> children = new();
    readonly List<Component> components = new();

    public GameObject(string name, GameObject? parent = null)
    {
        Name = name;
        parent?.Add(this);
    }

    public string Name { get; set; }
    public GameObject? Parent { get; private set; }
    public IReadOnlyList<GameObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public Scene? Scene { get; internal set; }

    public bool ActiveSelf { get; private set => World.Edit(ref field, value); } = true;

    public bool ActiveInHierarchy
    {
        get
        {
            for (var o = this; o != null; o = o.Parent)
                if (!o.ActiveSelf) return false;
            return true;
        }
    }

    public Vector3 LocalPosition { get; set => Move(ref field, value); } = Vector3.Zero;
    public Vector3 LocalEuler { get; set => Move(ref field, value); } = Vector3.Zero;
    public Vector3 LocalScale { get; set => Move(ref field, value); } = Vector3.One;

    void Move(ref Vector3 field, Vector3 value)
    {
        if (CameraAlone) World.Show(ref field, value);
        else World.Edit(ref field, value);
        placed++;
    }

    /// <summary>Whether this is the camera's object and carries nothing shown: its glide leaves the rooms as they stand.</summary>
    bool CameraAlone
    {
        get
        {
            if (Camera.Main?.gameObject != this || children.Count > 0) return false;
            foreach (var c in components)
                if (c is MeshRenderer or TextLabel or Light) return false;
            return true;
        }
    }

    /// <summary>Present on UI elements only.</summary>
    public UIRect? Rect { get; set => World.Show(ref field, value); }

    public void SetActive(bool active) => ActiveSelf = active;

    public GameObject Add(GameObject child)
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        child.placed++;
        children.Add(child);
        child.AttachTo(Scene);
        World.Edited();
        return child;
    }

    internal void AttachTo(Scene? scene)
    {
        if (Scene == scene) return;
        Scene = scene;
        if (scene != null)
            foreach (var c in components) scene.Register(c);
        foreach (var ch in children) ch.AttachTo(scene);
    }

    public T AddComponent<T>(T component) where T : Component
    {
        component.gameObject = this;
        components.Add(component);
        Scene?.Register(component);
        World.Edited();
        return component;
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t) return t;
        return null;
    }

    /// <summary>Moves the object along its own (rotated) axes.</summary>
    public void Translate(Vector3 localOffset) =>
        LocalPosition += Vector3.TransformNormal(localOffset, Transforms.Rotation(LocalEuler));

    public Matrix4x4 LocalMatrix => Transforms.Trs(LocalPosition, LocalEuler, LocalScale);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            Place();
            return world;
        }
    }

    // The world matrix is worked out again only when this object or one above it moved: a frame asks
    // for thousands of them and most stand still.
    int placed, placedSeen = -1, parentSeen = -1, worldMade;
    Matrix4x4 world;

    /// <summary>Brings the world matrix up to date; returns a count that changes whenever it does.</summary>
    int Place()
    {
        var parent = Parent?.Place() ?? 0;
        if (placed != placedSeen || parent != parentSeen)
        {
            world = Parent == null ? LocalMatrix : LocalMatrix * Parent.world;
            (placedSeen, parentSeen) = (placed, parent);
            worldMade++;
        }
        return worldMade;
    }

    public Vector3 WorldPosition => WorldMatrix.Translation;

    public IEnumerable<GameObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var c in children)
            foreach (var d in c.SelfAndDescendants())
                yield return d;
    }

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";
}
