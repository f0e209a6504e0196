using System.Numerics;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Game.Completion;

/// <summary>
/// What a balloon template does before it is popped: it rises, sways from side to side and removes its
/// object once it has left the top of the view. Balloons start below the view, so they rise fast enough
/// to be seen crossing it in the seconds before an advert may come.
/// </summary>
public sealed class BalloonDrift : Script
{
    /// <summary>The swing scenes leave room for beside a balloon's lane.</summary>
    public const float DefaultSway = 0.25f;

    /// <summary>World units per second, before the balloon's own variation.</summary>
    public float riseSpeed = 3.2f;

    /// <summary>Half the sideways swing, in world units.</summary>
    public float swayWidth = DefaultSway;

    /// <summary>Radians per second of the swing.</summary>
    public float swaySpeed = 1.8f;

    Vector3 origin;
    float phase;
    float speedFactor;
    float elapsed;

    protected override void OnBegin()
    {
        origin = Object.Position;
        // The variation comes from where the balloon was spawned, so the game's shared random sequence
        // is left to the spawns and a scene plays the same for the same seed.
        float hash = Fraction(MathF.Sin((origin.X * 12.9898f) + (origin.Y * 78.233f)) * 43758.547f);
        phase = hash * MathF.Tau;
        speedFactor = 0.8f + (0.4f * Fraction(hash * 7.31f));
    }

    protected override void OnFrame()
    {
        elapsed += World.DeltaTime;
        float x = origin.X + (swayWidth * MathF.Sin(phase + (swaySpeed * elapsed)));
        float y = origin.Y + (riseSpeed * speedFactor * elapsed);
        Object.Position = new Vector3(x, y, origin.Z);

        if (World.MainCamera is { } camera && BottomEdge() > camera.Visible.Top)
            World.Remove(Object);
    }

    float BottomEdge()
    {
        float halfHeight = Object.Sprite is { } sprite ? MathF.Abs(sprite.Size.Y * Object.WorldScale.Y) / 2f : 0f;
        return Object.Position.Y - halfHeight;
    }

    static float Fraction(float v) => v - MathF.Floor(v);
}
