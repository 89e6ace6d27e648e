namespace ClosingTime.Engine;

/// <summary>Behaviour attached to a scene object: started once when the scene starts, then called every frame while shown.</summary>
public abstract class Component
{
    public GameObject gameObject = null!;

    /// <summary>Lower starts earlier; components of equal order start in the order they were added.</summary>
    public virtual int StartOrder => 0;

    public virtual void Start() { }

    public virtual void Update() { }

    /// <summary>Runs step once after the delay on the game clock; never cancelled.</summary>
    protected static void Invoke(Action step, float delaySeconds) => World.Scheduler.Invoke(step, delaySeconds);

    /// <summary>Starts a timed routine; each yielded value is a wait in seconds (at least one frame).</summary>
    protected static Scheduler.Routine StartRoutine(IEnumerable<float> routine) => World.Scheduler.StartRoutine(routine);
}
