using System.Numerics;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Game.Completion;

/// <summary>The object templates a scene gives its manager's balloon fields and its balloons' pop effects.</summary>
public static class BalloonTemplates
{
    /// <summary>A balloon that drifts up and pops when pressed, carrying the balloon script of <paramref name="balloonClass"/>.</summary>
    public static ObjectTemplate Balloon(
        string balloonClass, Picture picture, Vector2 size, int layer, Clip? popSound, ObjectTemplate? popEffect) =>
        Balloon(balloonClass, _ => picture, size, layer, popSound, popEffect);

    /// <summary>As above, with the picture of each copy chosen by its number (0, 1, 2, ...), for many colours.</summary>
    public static ObjectTemplate Balloon(
        string balloonClass, Func<int, Picture> pictureOfCopy, Vector2 size, int layer, Clip? popSound, ObjectTemplate? popEffect)
    {
        var member = BalloonMembers.ByClass(balloonClass)
            ?? throw new ArgumentException($"no balloon class {balloonClass}", nameof(balloonClass));
        int copies = 0;
        return new ObjectTemplate($"balloon ({member.ClassName})", o =>
        {
            o.Sprite = new Sprite(pictureOfCopy(copies++), size, layer);
            var balloon = new Balloon(member);
            balloon.Fields.Set(member.PopClipField, popSound);
            balloon.Fields.Set(member.PopEffectField, popEffect);
            o.Add(balloon);
            o.Add(new BalloonDrift());
        });
    }

    /// <summary>A pop effect that swells, fades and removes itself.</summary>
    public static ObjectTemplate PopEffect(Picture picture, Vector2 size, int layer) =>
        new("pop effect", o =>
        {
            o.Sprite = new Sprite(picture, size, layer);
            o.Audio = null;
            o.Add(new PopBurst());
        });
}
