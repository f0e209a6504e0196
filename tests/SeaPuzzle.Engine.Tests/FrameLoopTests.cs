using System.Numerics;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Engine.Tests;

/// <summary>After a frame that builds a scene, a host that gives the next frame's time has it begun before it draws.</summary>
public class FrameLoopTests
{
    static readonly PointerFrame Idle = PointerFrame.Idle(Vector2.Zero);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_frame_that_builds_a_scene_begins_the_next_one_at_once_when_given_its_time(bool begin)
    {
        var lines = new List<string>();
        var world = new World(Scenes.Of(("a", _ => { }), ("b", w => w.Create("j").Add(new Journal { Lines = lines }))), 1);
        world.Boot();
        Assert.False(world.RunFrame(0, 0, Idle, () => throw new InvalidOperationException("asked without a scene built")));
        world.LoadScene("b");
        int asked = 0;
        Func<(float, float)>? next = begin ? () => { asked++; return (0.25f, 0.15f); } : null;

        Assert.True(world.RunFrame(0.1f, 0.1f, Idle, next));

        // What the host draws now: the new scene as its start handlers leave it, or not yet started.
        Assert.Equal(begin ? ["j.create@2", "j.begin@3"] : ["j.create@2"], lines);
        Assert.Equal(begin ? 1 : 0, asked);
        Assert.Equal(begin ? (0.25f, 0.15f) : (0.1f, 0.1f), (world.Time, world.DeltaTime));

        // The next call carries on from the pointer: one begin, then the frame, at the begun frame's time.
        Assert.False(world.RunFrame(0.5f, 0.4f, Idle, next));
        Assert.Equal(["j.create@2", "j.begin@3", "j.frame@3"], lines);
        Assert.Equal(begin ? (0.25f, 0.15f) : (0.5f, 0.4f), (world.Time, world.DeltaTime));
    }
}
