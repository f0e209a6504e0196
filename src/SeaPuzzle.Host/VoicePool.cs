namespace SeaPuzzle.Host;

/// <summary>
/// The voices of one clip, least recently started first. A new play takes a voice that has finished,
/// else a new one while there are fewer than the bound, else the voice that started longest ago: a
/// child tapping fast always hears the latest tap.
/// </summary>
sealed class VoicePool<T>(int bound)
{
    readonly List<T> voices = [];

    public IReadOnlyList<T> Voices => voices;

    /// <param name="playing">Whether a voice is still sounding.</param>
    /// <param name="make">Makes another voice of the clip.</param>
    /// <param name="stop">Silences the voice that gives way to the new play.</param>
    public T Take(Func<T, bool> playing, Func<T> make, Action<T> stop)
    {
        T voice;
        int free = voices.FindIndex(v => !playing(v));
        if (free >= 0)
        {
            voice = voices[free];
            voices.RemoveAt(free);
        }
        else if (voices.Count < bound)
        {
            voice = make();
        }
        else
        {
            voice = voices[0];
            voices.RemoveAt(0);
            stop(voice);
        }
        voices.Add(voice);
        return voice;
    }
}
