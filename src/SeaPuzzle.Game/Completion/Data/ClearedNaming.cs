namespace SeaPuzzle.Game.Completion;

/// <summary>Whether cleared-object names carry the "_0" suffix ("a1_0", "a1a_0") or not ("a1", "a1a").</summary>
public enum ClearedNaming
{
    Bare,
    Suffixed,
}
