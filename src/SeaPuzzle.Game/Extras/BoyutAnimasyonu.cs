using System.Numerics;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Game.Extras;

/// <summary>
/// The size pulse: scales its object by a triangle wave of game time between <see cref="minBoyut"/>
/// and <see cref="maxBoyut"/>. The wave has no phase of its own, so every pulse with the same values
/// moves in step, whenever its scene loaded or its object was switched on.
/// </summary>
public sealed class BoyutAnimasyonu : Script
{
    Vector3 orijinalBoyut;

    public BoyutAnimasyonu(SizePulseMember member)
    {
        ArgumentNullException.ThrowIfNull(member);
        Member = member;
        minBoyut = member.MinBoyut;
        maxBoyut = member.MaxBoyut;
        hiz = member.Hiz;
    }

    public SizePulseMember Member { get; }

    public override string Name => Member.ClassName;

    /// <summary>The factor at the start of every period.</summary>
    public float minBoyut;

    /// <summary>The factor in the middle of every period.</summary>
    public float maxBoyut;

    /// <summary>Game time is multiplied by this; 0 holds the factor at <see cref="minBoyut"/>.</summary>
    public float hiz;

    protected override void OnBegin() => orijinalBoyut = Object.Scale;

    protected override void OnFrame()
    {
        float f = Factor(World.Time, minBoyut, maxBoyut, hiz);
        Object.Scale = new Vector3(orijinalBoyut.X * f, orijinalBoyut.Y * f, orijinalBoyut.Z * f);
    }

    // Every step is rounded to single precision before the next one, so pulses agree to the bit.
    static float Factor(float time, float min, float max, float hiz)
    {
        // Empty or reversed bounds have no period to run through; hold the lower factor.
        if (!(min < max))
            return min;
        float t = time * hiz;
        float l = max - min;
        float p = l + l;
        float q = t / p;
        q = MathF.Floor(q);
        float m = p * q;
        float r = t - m;
        // Rounding can leave r just outside the period at a seam; both ends mean the lower factor.
        if (r < 0f)
            r = 0f;
        else if (r > p)
            r = p;
        float d = MathF.Abs(r - l);
        float g = l - d;
        return min + g;
    }
}
