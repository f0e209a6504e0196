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

    // Resumption condition for the current wait: not before this frame, and, for a timed wait, not before
    // this game time. A one-frame wait ends when it was made, so among routines due together it goes by that.
    internal long ResumeFrame { get; set; }
    internal bool Timed { get; set; }
    internal float ResumeAt { get; set; }
}
