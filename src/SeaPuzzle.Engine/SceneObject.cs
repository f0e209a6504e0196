using System.Numerics;

namespace SeaPuzzle.Engine;

/// <summary>
/// One thing in a scene. It has its own active switch (inherited by children) and, separately, the
/// switch of its picture, so a hidden label can still be found by name.
/// </summary>
public sealed class SceneObject
{
    readonly List<SceneObject> children = [];
    readonly List<Script> scripts = [];
    SceneObject? parent;
    Vector3 localPosition;
    Vector3 localScale = Vector3.One;

    internal SceneObject(World world, string name, long order)
    {
        World = world;
        Name = name;
        CreationOrder = order;
        Audio = new AudioSource(this);
    }

    public World World { get; }
    public string Name { get; set; }
    internal long CreationOrder { get; }
    internal long RaiseOrder { get; set; }

    /// <summary>Own switch; the object counts as active only when every ancestor is on too.</summary>
    public bool ActiveSelf { get; private set; } = true;
    public bool Active => ActiveSelf && !IsRemoved && (parent?.Active ?? true);
    public bool IsRemoved { get; internal set; }

    public void SetActive(bool on) => ActiveSelf = on;

    /// <summary>The picture shown at the object's position; null for an object without one.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>A press area in world units centred on the object, used instead of the picture's opaque pixels.</summary>
    public Vector2? PressSize { get; set; }

    /// <summary>The object's own audio source; null for an object made without one.</summary>
    public AudioSource? Audio { get; set; }

    public SceneObject? Parent
    {
        get => parent;
        set
        {
            if (value == parent)
                return;
            for (var p = value; p != null; p = p.parent)
                if (p == this)
                    throw new InvalidOperationException($"'{Name}' cannot become its own descendant");
            var world = Position;
            parent?.children.Remove(this);
            parent = value;
            parent?.children.Add(this);
            Position = world;
        }
    }

    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Script> Scripts => scripts;

    public Vector3 LocalPosition { get => localPosition; set => localPosition = value; }

    /// <summary>World position. Parents translate and scale their children; nothing rotates.</summary>
    public Vector3 Position
    {
        get => parent == null ? localPosition : parent.Position + (parent.WorldScale * localPosition);
        set => localPosition = parent == null ? value : SafeDivide(value - parent.Position, parent.WorldScale);
    }

    /// <summary>Own scale factors.</summary>
    public Vector3 Scale { get => localScale; set => localScale = value; }

    public Vector3 WorldScale => parent == null ? localScale : parent.WorldScale * localScale;

    public T Add<T>(T script) where T : Script
    {
        ArgumentNullException.ThrowIfNull(script);
        if (script.IsAttached)
            throw new InvalidOperationException($"{script.Name} is already on '{script.Object.Name}'");
        script.Object = this;
        scripts.Add(script);
        World.Attached(script);
        return script;
    }

    public T? Get<T>() where T : class
    {
        foreach (var s in scripts)
            if (s is T t)
                return t;
        return null;
    }

    internal void RemoveChildInternal(SceneObject child) => children.Remove(child);

    public override string ToString() => Name;

    static Vector3 SafeDivide(Vector3 v, Vector3 s) =>
        new(s.X == 0 ? 0 : v.X / s.X, s.Y == 0 ? 0 : v.Y / s.Y, s.Z == 0 ? 0 : v.Z / s.Z);
}

/// <summary>An object's picture and how it is drawn.</summary>
public sealed class Sprite
{
    public Sprite(Picture? picture, Vector2 size, int layer = 0)
    {
        Picture = picture;
        Size = size;
        Layer = layer;
    }

    public Picture? Picture { get; set; }

    /// <summary>The picture's own switch, apart from the object's.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Width and height in world units at scale 1.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Higher layers are drawn later, above lower ones.</summary>
    public int Layer { get; set; }

    public float Opacity { get; set; } = 1f;

    /// <summary>Degrees, for effects only; presses ignore it.</summary>
    public float Angle { get; set; }
}

/// <summary>A stored object that scripts copy into the scene at a position.</summary>
public sealed class ObjectTemplate
{
    readonly Action<SceneObject> build;

    public ObjectTemplate(string name, Action<SceneObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    internal void BuildInto(SceneObject target) => build(target);

    public override string ToString() => Name;
}
