/*
 * Takes its age from World.Time since it began, clamps it to a progress of 0 to 1, and maps that
 * to scale, angle and opacity; past Life it holds the last, transparent pose.
 */
using System.Numerics;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Game.Scenes;

/// <summary>Grows, spins and fades an effect picture over its life; whoever made it removes it.</summary>
public sealed class EffectAnimation : Script
{
    public float Life { get; init; } = 2f;
    public float FromScale { get; init; } = 0.4f;
    public float ToScale { get; init; } = 1.3f;
    public float Spin { get; init; } = 90f;

    float born = float.NaN;

    protected override void OnBegin()
    {
        born = World.Time;
        Apply(0);
    }

    protected override void OnFrame() => Apply(Math.Clamp((World.Time - born) / Life, 0f, 1f));

    void Apply(float t)
    {
        // Fast at first, then slowing: t = 0.5 gives 0.75, so the default scale is already 1.075.
        float ease = 1 - ((1 - t) * (1 - t));
        float s = FromScale + ((ToScale - FromScale) * ease);
        Object.Scale = new Vector3(s, s, 1);
        if (Object.Sprite is { } sprite)
        {
            sprite.Angle = Spin * t;
            sprite.Opacity = t < 0.6f ? 1f : 1f - ((t - 0.6f) / 0.4f);
        }
    }
}
