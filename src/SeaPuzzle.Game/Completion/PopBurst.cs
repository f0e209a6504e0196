using System.Numerics;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Game.Completion;

/// <summary>The pop effect: it swells and fades where the balloon was, then removes its own object.</summary>
public sealed class PopBurst : Script
{
    /// <summary>Seconds from the pop to the effect's removal.</summary>
    public float lifetime = 0.4f;

    /// <summary>Scale factor the burst reaches at the end of its life.</summary>
    public float growTo = 1.7f;

    Vector3 startScale;
    float elapsed;

    protected override void OnCreate()
    {
        startScale = Object.Scale;
        World.Remove(Object, lifetime);
    }

    protected override void OnFrame()
    {
        elapsed += World.DeltaTime;
        float t = Math.Clamp(elapsed / lifetime, 0f, 1f);
        Object.Scale = startScale * (1f + ((growTo - 1f) * t));
        if (Object.Sprite is { } sprite)
            sprite.Opacity = 1f - t;
    }
}
