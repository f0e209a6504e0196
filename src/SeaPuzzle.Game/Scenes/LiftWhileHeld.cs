using System.Numerics;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Game.Scenes;

/// <summary>A held piece grows a little, as if lifted off the board, and settles back when let go.</summary>
public sealed class LiftWhileHeld : Script
{
    const float Lifted = 1.06f;
    const float Speed = 12f;
    float scale = 1f;

    protected override void OnFrame()
    {
        float goal = World.Held == Object ? Lifted : 1f;
        scale += (goal - scale) * Math.Min(1f, Speed * World.DeltaTime);
        Object.Scale = new Vector3(scale, scale, 1);
    }
}
