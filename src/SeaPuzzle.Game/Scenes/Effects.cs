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

/// <summary>The templates of the effects the scripts copy into scenes.</summary>
public static class EffectTemplates
{
    /// <summary>Golden stars where a piece reaches its place, about the piece's size from the first frame;
    /// the star effect removes it after 2 s.</summary>
    public static ObjectTemplate StarBurst { get; } = new("yildiz_efekti", o =>
    {
        o.Sprite = new Sprite(SharedArt.StarBurst, Canvas.SizeOf(SharedArt.StarBurst), Layers.Effect);
        o.Add(new EffectAnimation { Life = 2f, FromScale = 0.85f, ToScale = 1.2f, Spin = 45f });
    });
}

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

/// <summary>
/// The faint board a level is put together on: it shows only while its finished picture is hidden,
/// so a picture that pulses smaller than its board never shows the board's edge around it.
/// </summary>
public sealed class BoardUnderPicture(SceneObject picture) : Script
{
    protected override void OnFrame() => Object.Sprite!.Visible = !(picture.Active && picture.Sprite is { Visible: true });
}
