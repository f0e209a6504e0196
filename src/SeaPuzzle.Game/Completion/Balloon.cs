using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Game.Core;

namespace SeaPuzzle.Game.Completion;

/// <summary>
/// A celebration balloon that pops when pressed: its pop clip at its position, its pop effect there,
/// and the balloon gone at the end of the frame. One class serves <c>Balloon</c>, <c>Balloon2</c> and
/// <c>balon3</c>, which differ only in their field names. How a balloon moves is <see cref="BalloonDrift"/>'s.
/// </summary>
public sealed class Balloon : Script
{
    public Balloon(BalloonMember member)
    {
        ArgumentNullException.ThrowIfNull(member);
        Member = member;
        Fields = new SceneFields(member.ClassName, [member.PopClipField, member.PopEffectField]);
    }

    /// <summary>The balloon script with this exact class name.</summary>
    public static Balloon Of(string className) =>
        new(BalloonMembers.ByClass(className) ?? throw new ArgumentException($"no balloon class {className}", nameof(className)));

    public BalloonMember Member { get; }

    public override string Name => Member.ClassName;

    /// <summary>The pop clip and the pop effect template, under the class's own field names.</summary>
    public SceneFields Fields { get; }

    protected override void OnPress()
    {
        var at = Object.Position;
        PlayAt(Fields.Get<Clip>(Member.PopClipField), at);
        World.Spawn(Fields.Get<ObjectTemplate>(Member.PopEffectField)!, at);
        World.Remove(Object);
    }

    // A sound at a point outlives the balloon. Unlike an object's own source, a point has nothing to
    // fall back on, so an empty clip there ends the press.
    void PlayAt(Clip? clip, Vector3 at)
    {
        ArgumentNullException.ThrowIfNull(clip, Member.PopClipField);
        World.AudioOut.Play(clip, 1f, at, null);
    }
}
