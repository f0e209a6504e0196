using SeaPuzzle.Engine;
using SeaPuzzle.Game.Core;

namespace SeaPuzzle.Game.Extras;

/// <summary>
/// The tap-to-hear player of a labelled level: a tap on its object speaks the animal's name in the
/// chosen language. One class serves the template and every per-level copy; the member row gives the
/// class name and the slot word of the 18 clip slots.
/// </summary>
public sealed class ClickSoundPlayer : Script
{
    AudioSource? audioSource;

    public ClickSoundPlayer(TapPlayerMember member)
    {
        ArgumentNullException.ThrowIfNull(member);
        Member = member;
        Fields = new SceneFields(member.ClassName, member.DeclaredSlotFields);
    }

    public TapPlayerMember Member { get; }

    public override string Name => Member.ClassName;

    /// <summary>The 18 clip slots under the row's names (<c>eng_ist</c>, <c>eng_catfish</c>, ...); empty until the scene fills them.</summary>
    public SceneFields Fields { get; }

    protected override void OnBegin() => audioSource = Object.Audio;

    protected override void OnPress()
    {
        // The language is read at each tap, never kept: a button may have changed it since the last one.
        int language = VeriAktarici.secilenDeger;
        for (int n = 1; n <= 18; n++)
        {
            if (language != n)
                continue;
            // A missing audio source fails here, and the engine logs it under the member's name.
            audioSource!.PlayOnce(Fields.Get<Clip>(Member.SlotField(n)!));
            language = VeriAktarici.secilenDeger;
        }
    }
}
