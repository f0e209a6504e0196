using SeaPuzzle.Engine;
using SeaPuzzle.Game.Core;

namespace SeaPuzzle.Game.Shell;

/// <summary>
/// A language button of the language menu: the scene button's press and wait, then the button's
/// language number becomes the chosen language and page 01 opens. The choice is stored only when the
/// wait ends, so a press whose scene ends first never changes the language.
/// </summary>
public sealed class ResimSecici : Script
{
    /// <summary>Build index of page 01.</summary>
    public const int FirstPage = 2;

    /// <summary>Written to the log on every accepted press.</summary>
    public const string PressLine = "tik sesi ";

    /// <summary>This button's language number; 0 unless the scene sets it, and stored as it is.</summary>
    public int resimDegeri;

    public Clip? tik1Sound;

    AudioSource? audioSource;
    bool isClicked;

    public bool IsPressed => isClicked;

    protected override void OnBegin() => audioSource = Object.Audio;

    protected override void OnPress()
    {
        if (isClicked)
            return;
        isClicked = true;
        World.Prepare(FirstPage);
        audioSource!.PlayOnce(tik1Sound);
        World.Log.Info(PressLine);
        Run(WaitAndLoad(), "WaitAndLoad");
    }

    IEnumerator<Wait?> WaitAndLoad()
    {
        yield return Wait.For(tik1Sound!.Length);
        VeriAktarici.secilenDeger = resimDegeri;
        World.LoadScene(FirstPage);
    }
}
