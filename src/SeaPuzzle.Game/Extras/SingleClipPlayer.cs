using SeaPuzzle.Engine;
using SeaPuzzle.Game.Core;

namespace SeaPuzzle.Game.Extras;

/// <summary>
/// The single-clip tap player of level 2 or 6: a tap plays one fixed clip, whatever the language.
/// Its object is switched off by the level's pieces and on by its completion, so it speaks only
/// once the picture is whole.
/// </summary>
public sealed class SingleClipPlayer : Script
{
    AudioSource? audioSource;

    public SingleClipPlayer(SingleClipPlayerMember member)
    {
        ArgumentNullException.ThrowIfNull(member);
        Member = member;
        string[] names = member.UnreadObjectField is { } unread ? [member.ClipField, unread] : [member.ClipField];
        Fields = new SceneFields(member.ClassName, names);
    }

    public SingleClipPlayerMember Member { get; }

    public override string Name => Member.ClassName;

    /// <summary>
    /// The clip field (<c>balinaSound</c> or <c>yunusSound</c>) and, in level 2, the object field
    /// <c>sound_sahne2</c>, which the scene may fill and nothing reads.
    /// </summary>
    public SceneFields Fields { get; }

    protected override void OnBegin() => audioSource = Object.Audio;

    protected override void OnPress() => audioSource!.PlayOnce(Fields.Get<Clip>(Member.ClipField));
}
