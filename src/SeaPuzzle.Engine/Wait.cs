namespace SeaPuzzle.Engine;

/// <summary>What a routine waits for between its steps. A null step waits one frame.</summary>
public sealed class Wait
{
    Wait(float seconds) => Seconds = seconds;

    public float Seconds { get; }

    /// <summary>Waits until this many seconds of game time have passed; 0 resumes at the next resumption.</summary>
    public static Wait For(float seconds) => new(seconds);
}
