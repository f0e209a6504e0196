using SeaPuzzle.Engine;

namespace SeaPuzzle.Game.Scenes;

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
