namespace ClosingTime.Engine;

/// <summary>Unit shapes centred on their object. Plane lies flat facing up; Quad stands upright facing -z, for pictures and signs.</summary>
public enum Shape { Box, Cylinder, Sphere, Plane, Cone, Quad }

/// <summary>A simple lit mesh drawn at its object's transform: a unit shape scaled by the object.</summary>
public sealed class MeshRenderer : Component
{
    public Shape shape { get; set => World.Edit(ref field, value); } = Shape.Box;
    public Color color { get; set => World.Edit(ref field, value); } = Color.white;
    /// <summary>A picture on the shape (a quad shows it once, the right way round).</summary>
    public Texture? texture { get; set => World.Edit(ref field, value); }
    /// <summary>Repeats of the picture across the face.</summary>
    public float tiling { get; set => World.Edit(ref field, value); } = 1f;
    /// <summary>Drawn without lighting (signs that glow, screens).</summary>
    public bool unlit { get; set => World.Edit(ref field, value); }
}

/// <summary>Text drawn on a flat label in the scene (price tags, numbers): a plane facing -z in its object's frame.</summary>
public sealed class TextLabel : Component
{
    public string text { get; set => World.Edit(ref field, value); } = "";
    public Color color { get; set => World.Edit(ref field, value); } = Color.black;
    public Color background { get; set => World.Edit(ref field, value); } = Color.clear;
    /// <summary>Height of one line in scene units.</summary>
    public float size { get; set => World.Edit(ref field, value); } = 0.05f;
}

public enum LightKind { Point, Directional }

public sealed class Light : Component
{
    public LightKind kind { get; set => World.Edit(ref field, value); } = LightKind.Point;
    public Color color { get; set => World.Edit(ref field, value); } = Color.white;
    public float intensity { get; set => World.Edit(ref field, value); } = 1f;
    public float range { get; set => World.Edit(ref field, value); } = 6f;
}
