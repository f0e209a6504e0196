using SeaPuzzle.Engine;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Pieces;

namespace SeaPuzzle.Game.Completion;

/// <summary>
/// The steps every completion manager takes, with the manager's own data. Nothing here tests for a
/// missing scene value: the engine ends the completion at the step that needs it and logs it, and the
/// steps done before stay done.
/// </summary>
internal static class CompletionSteps
{
    /// <summary>Reads pieces from the first and stops at the first one not placed; no pieces counts as all placed.</summary>
    public static bool AllPlaced(PuzzlePiece?[]? pieces)
    {
        for (int i = 0; i < pieces!.Length; i++)
        {
            if (!pieces[i]!.isPlaced)
                return false;
        }
        return true;
    }

    public static void SwitchOn(SceneFields fields, IEnumerable<string> names)
    {
        foreach (var name in names)
            fields.Get<SceneObject>(name)!.SetActive(true);
    }

    /// <summary>One lookup per name, right before its removal; a name that finds nothing is passed over.</summary>
    public static void RemoveByName(World world, IEnumerable<string> names)
    {
        foreach (var name in names)
            world.Remove(world.Find(name));
    }

    /// <summary>
    /// Eighteen separate tests of the chosen language; a match shows its label's picture, then plays its
    /// name clip, and the language is read again before the tests that follow.
    /// </summary>
    public static void ShowChosenLanguage(World world, LevelLabels labels, NameClips nameClips, AudioSource? audioSource)
    {
        int chosen = VeriAktarici.secilenDeger;
        for (int language = 1; language <= 18; language++)
        {
            if (chosen != language)
                continue;
            world.Find(labels.NameOf(language)!)!.Sprite!.Visible = true;
            audioSource!.PlayOnce(nameClips.Of(language));
            chosen = VeriAktarici.secilenDeger;
        }
    }
}
