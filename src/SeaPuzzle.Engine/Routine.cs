namespace SeaPuzzle.Engine;

/// <summary>A running sequence of steps owned by a script; it ends with its object or its scene.</summary>
public sealed class Routine
{
    internal Routine(Script owner, IEnumerator<Wait?> steps, string name)
    {
        Owner = owner;
        Steps = steps;
        Name = name;
    }

    public Script Owner { get; }
    public string Name { get; }
    internal IEnumerator<Wait?> Steps { get; }
    public bool Finished { get; internal set; }

    // Resumption condition for the current wait.
    internal long ResumeFrame { get; set; }
    internal float? ResumeStart { get; set; }
    internal float ResumeAfter { get; set; }
}
