using System.Numerics;
using SeaPuzzle.Game.Completion;

namespace SeaPuzzle.Game.Scenes;

/// <summary>
/// Where a scene's two balloon sets start: just below the view, in a lane on each side of the finished
/// picture, so that they rise past it and frame it instead of hiding it. The left lane keeps clear of the
/// home button's column, so the first tap on home after a completion never pops a balloon instead.
/// </summary>
public static class BalloonLanes
{
    /// <summary>How far below the view the lowest balloons start, in world units: the sets come up one after another, not as a wall.</summary>
    public const float Depth = 5f;

    /// <param name="picture">The finished picture (all of its parts).</param>
    /// <param name="home">The home button.</param>
    /// <param name="balloon">A balloon's world size.</param>
    /// <param name="sway">How far a balloon swings to either side of the line it rises on.</param>
    public static (SpawnArea Left, SpawnArea Right) For(Area picture, Area home, Vector2 balloon, float sway)
    {
        float half = (balloon.X / 2) + sway;
        float bottom = -Canvas.HalfHeightUnits - (balloon.Y / 2);
        // Where the picture leaves a side too narrow, its lane narrows to one line: clear of the home
        // button on the left, on screen on the right.
        float leftFrom = home.Right + half, leftTo = MathF.Max(leftFrom, picture.Left - half);
        float rightTo = Canvas.HalfWidthUnits - half, rightFrom = MathF.Min(picture.Right + half, rightTo);
        return (Lane(leftFrom, leftTo, bottom), Lane(rightFrom, rightTo, bottom));
    }

    static SpawnArea Lane(float from, float to, float bottom) => new(new Vector2(from, bottom - Depth), new Vector2(to, bottom));

    /// <summary>The smallest rectangle around the parts of a picture.</summary>
    public static Area Around(IEnumerable<Area> parts)
    {
        var all = parts.ToArray();
        return new Area(all.Min(a => a.Left), all.Min(a => a.Bottom), all.Max(a => a.Right), all.Max(a => a.Top));
    }
}
