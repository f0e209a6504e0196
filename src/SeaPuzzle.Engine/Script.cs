namespace SeaPuzzle.Engine;

/// <summary>
/// Behaviour attached to a scene object. The world calls the handlers; a failure inside one is logged
/// and ends only that call.
/// </summary>
public abstract class Script
{
    SceneObject? obj;

    /// <summary>The object this script is on.</summary>
    public SceneObject Object
    {
        get => obj ?? throw new InvalidOperationException($"{Name} is not on an object");
        internal set => obj = value;
    }

    internal bool IsAttached => obj != null;

    public World World => Object.World;

    /// <summary>The name logs use: a member class name where one class serves many.</summary>
    public virtual string Name => GetType().Name;

    public bool Enabled { get; set; } = true;
    internal bool Created { get; set; }
    internal bool Begun { get; set; }

    /// <summary>When the object comes into being (scene load or copy), before any start.</summary>
    protected internal virtual void OnCreate()
    {
    }

    /// <summary>Once, before the first frame and press while the object is active.</summary>
    protected internal virtual void OnBegin()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    /// <summary>A press began on this object.</summary>
    protected internal virtual void OnPress()
    {
    }

    /// <summary>Every frame while the press that began here is held, moved or not.</summary>
    protected internal virtual void OnDrag()
    {
    }

    /// <summary>The press that began here ended, wherever the pointer is.</summary>
    protected internal virtual void OnRelease()
    {
    }

    /// <summary>The object is removed or its scene ends.</summary>
    protected internal virtual void OnEnd()
    {
    }

    /// <summary>Starts a routine; its first step runs now, inside the caller.</summary>
    public Routine Run(IEnumerator<Wait?> steps, string? name = null) =>
        World.StartRoutine(this, steps, name ?? "routine");
}
