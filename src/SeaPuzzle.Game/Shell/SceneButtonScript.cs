using SeaPuzzle.Engine;
using SeaPuzzle.Game.Core;

namespace SeaPuzzle.Game.Shell;

/// <summary>
/// The scene button every button class of the menus and levels is a copy of: a press plays the click
/// clip once and, when exactly the clip's length of game time has passed, loads the class's fixed
/// target. The member row gives the class name, the click clip's field name, the routine's name and
/// the target; the behaviour is the same for all of them.
/// </summary>
/// <remarks>
/// A button works once per load of its scene: the pressed flag is never cleared, so a press that fails
/// part-way (no clip, no audio source) leaves the button inert until the scene loads again.
/// </remarks>
public sealed class SceneButtonScript : Script
{
    AudioSource? audioSource;
    bool isClicked;

    public SceneButtonScript(SceneButtonMember row)
    {
        ArgumentNullException.ThrowIfNull(row);
        Member = row;
        Fields = new SceneFields(row.ClassName, [row.Names.ClickClip]);
    }

    public SceneButtonMember Member { get; }

    public override string Name => Member.ClassName;

    /// <summary>The click clip under the class's own field name (<c>tikSound</c>, <c>tik2Sound</c>, ...).</summary>
    public SceneFields Fields { get; }

    /// <summary>The clip in <see cref="Fields"/>, for builders that do not care about its name.</summary>
    public Clip? ClickClip
    {
        get => Fields.Get<Clip>(Member.Names.ClickClip);
        set => Fields.Set(Member.Names.ClickClip, value);
    }

    /// <summary>The class's pressed flag (<c>isClicked</c>, <c>isClicked1</c>, ...).</summary>
    public bool IsPressed => isClicked;

    protected override void OnBegin() => audioSource = Object.Audio;

    protected override void OnPress()
    {
        if (isClicked)
            return;
        isClicked = true;
        // The target's pictures are made while the click plays, so its load is quick.
        if (Member.Target.BuildIndex is int target)
            World.Prepare(target);
        else
            World.Prepare(Member.Target.SceneName!);
        audioSource!.PlayOnce(ClickClip);
        Run(WaitAndLoad(), Member.Names.Routine);
    }

    IEnumerator<Wait?> WaitAndLoad()
    {
        yield return Wait.For(ClickClip!.Length);
        if (Member.Target.BuildIndex is int index)
            World.LoadScene(index);
        else
            World.LoadScene(Member.Target.SceneName!);
    }
}
