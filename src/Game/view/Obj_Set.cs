using ClosingTime.Engine;

namespace ClosingTime.Game.View;

/// <summary>An ordered row of alternative looks for one place: one object per piece or state.</summary>
public sealed class Obj_Set : Component
{
    public GameObject[] Objs = [];
}
