/*
 * Checks that a size pulse scales its object by a triangle wave computed from game time. Clock
 * drives a bare World with hand-picked frame times, and Pulse attaches a component with chosen
 * bounds and speed. The tests read the object's scale after a frame and compare it with the factor
 * times the scale the object had when the pulse recorded it. The last test runs each member of the
 * family with its own default values.
 */
using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Extras;

namespace SeaPuzzle.Game.Tests.Extras.Behaviour;

public class SizePulseTests
{
    /// <summary>
    /// Runs the world frame by frame at chosen game times, so a pulse can be read at an exact time
    /// (a fixed step does not land on times such as 0.1 s).
    /// </summary>
    sealed class Clock
    {
        readonly World world;
        /// <summary>
        /// Time of the previous frame, zero before the first, from which At derives the frame's
        /// delta.
        /// </summary>
        float last;

        public Clock(params Action<World>[] scenes)
        {
            var list = new SceneList();
            for (int i = 0; i < scenes.Length; i++)
                list.Add($"scene{i}", scenes[i]);
            world = new World(list);
            world.Boot();
        }

        public World World => world;

        /// <summary>
        /// Runs a single frame at the given time, however large the jump. Calls must go forward in
        /// time, since an earlier time would give the world a negative delta.
        /// </summary>
        public void At(float time)
        {
            world.RunFrame(time, time - last, PointerFrame.Idle(Vector2.Zero));
            last = time;
        }
    }

    static BoyutAnimasyonu Pulse(SceneObject o, float min, float max, float hiz)
    {
        var pulse = o.Add(new BoyutAnimasyonu(SizePulseMembers.ByClass("star_genel")!));
        (pulse.minBoyut, pulse.maxBoyut, pulse.hiz) = (min, max, hiz);
        return pulse;
    }

    /// <summary>
    /// Exact asks for strict equality instead of a 1e-6 tolerance. Each row that sets it expects
    /// Min itself, where a rounding error would mean the wave had left its lower bound.
    /// </summary>
    public sealed record Wave(string Case, float Min, float Max, float Hiz, float Time, float Factor, bool Exact)
    {
        /// <summary>
        /// Replaces the record's generated list of members with the short case label.
        /// </summary>
        public override string ToString() => Case;
    }

    /// <summary>
    /// The factor climbs from Min to Max in (Max - Min) / Hiz seconds and falls back in the same
    /// time. For 0.8-1.0-0.1 that is 2 s each way, a period of 4 s: at 3 s it is one second into
    /// the fall, so 1.0 - 0.1 = 0.9. For 0.8-1.2-2.0 the climb takes 0.2 s, so 0.4 s is back at
    /// 0.8.
    /// </summary>
    public static TheoryData<Wave> Waves => new()
    {
        new("0.8-1.0-0.1 at 0 s", 0.8f, 1.0f, 0.1f, 0f, 0.8f, true),
        new("0.8-1.0-0.1 at 1 s", 0.8f, 1.0f, 0.1f, 1f, 0.9f, false),
        new("0.8-1.0-0.1 at 2 s", 0.8f, 1.0f, 0.1f, 2f, 1.0f, false),
        new("0.8-1.0-0.1 at 3 s", 0.8f, 1.0f, 0.1f, 3f, 0.9f, false),
        new("0.8-1.0-0.1 at 4 s", 0.8f, 1.0f, 0.1f, 4f, 0.8f, false),
        new("0.8-1.2-2.0 at 0.1 s", 0.8f, 1.2f, 2.0f, 0.1f, 1.0f, false),
        new("0.8-1.2-2.0 at 0.2 s", 0.8f, 1.2f, 2.0f, 0.2f, 1.2f, false),
        new("0.8-1.2-2.0 at 0.4 s", 0.8f, 1.2f, 2.0f, 0.4f, 0.8f, false),
        new("0.8-1.1-0.1 at 1.5 s", 0.8f, 1.1f, 0.1f, 1.5f, 0.95f, false),
        new("0.9-1.0-0.1 at 1.5 s", 0.9f, 1.0f, 0.1f, 1.5f, 0.95f, false),
        // Rounding puts these just below a period seam; the clamp turns them into the lower factor exactly.
        new("seam 0.8-1.1-0.1 at 270 s", 0.8f, 1.1f, 0.1f, 270f, 0.8f, true),
        new("seam 0.8-1.2-2.0 just after 3.6 s", 0.8f, 1.2f, 2.0f, BitConverter.Int32BitsToSingle(0x40666667), 0.8f, true),
        // The period index is rounded toward minus infinity, so a negative speed runs the same wave backwards.
        new("negative speed at 1 s", 0.8f, 1.0f, -0.1f, 1f, 0.9f, false),
        new("speed 0", 0.8f, 1.0f, 0f, 123.25f, 0.8f, true),
        new("equal bounds", 1.0f, 1.0f, 0.1f, 1.5f, 1.0f, true),
        new("reversed bounds", 1.2f, 0.8f, 2.0f, 0.1f, 1.2f, true),
    };

    [Theory]
    [MemberData(nameof(Waves))]
    public void The_factor_is_a_triangle_wave_of_game_time(Wave wave)
    {
        SceneObject o = null!;
        var clock = new Clock(w =>
        {
            o = w.Create("whole_picture");
            Pulse(o, wave.Min, wave.Max, wave.Hiz);
        });
        clock.At(wave.Time);

        var scale = o.Scale;
        if (wave.Exact)
            Assert.Equal(new Vector3(wave.Factor), scale);
        else
            Assert.All(new[] { scale.X, scale.Y, scale.Z }, c => Assert.Equal(wave.Factor, c, 1e-6f));
    }

    [Fact]
    public void The_recorded_scale_is_multiplied_on_all_three_axes_and_other_changes_are_overwritten()
    {
        SceneObject o = null!;
        var clock = new Clock(w =>
        {
            o = w.Create("whole_picture");
            o.Scale = new Vector3(2, 3, 1);
            Pulse(o, 0.8f, 1.0f, 0.1f);
        });

        clock.At(0f);
        AssertNear(new Vector3(1.6f, 2.4f, 0.8f), o.Scale);
        clock.At(2f);
        AssertNear(new Vector3(2, 3, 1), o.Scale);

        // Overwrites the scale between frames. At 4 s the factor is 0.8, and the result must come
        // from the recorded (2, 3, 1), giving 1.6, 2.4 and 0.8, not 5.6 from the sevens.
        o.Scale = new Vector3(7, 7, 7);
        clock.At(4f);
        AssertNear(new Vector3(1.6f, 2.4f, 0.8f), o.Scale);
        clock.At(6f);
        AssertNear(new Vector3(2, 3, 1), o.Scale);
    }

    [Fact]
    public void A_pulse_switched_on_late_or_in_a_later_scene_joins_the_wave_where_game_time_stands()
    {
        SceneObject early = null!, late = null!, nextScene = null!;
        var clock = new Clock(
            w =>
            {
                early = w.Create("ornament");
                Pulse(early, 0.8f, 1.0f, 0.1f);
                late = w.Create("whole_picture");
                late.Scale = new Vector3(2, 2, 2);
                Pulse(late, 0.8f, 1.0f, 0.1f);
                late.SetActive(false);
            },
            w =>
            {
                nextScene = w.Create("whole_picture");
                Pulse(nextScene, 0.8f, 1.0f, 0.1f);
            });

        clock.At(0f);
        clock.At(0.5f);
        // Exact equality holds because the switched-off pulse has not touched the scale, although
        // two frames have run.
        Assert.Equal(new Vector3(2, 2, 2), late.Scale);

        // Completion switches the whole picture on mid-wave: its first frame already shows 0.9, not 0.8.
        late.SetActive(true);
        clock.At(1f);
        AssertNear(new Vector3(1.8f), late.Scale);
        AssertNear(new Vector3(0.9f), early.Scale);

        clock.World.LoadScene(1);
        clock.At(1.25f);
        // The wave carries on across the scene change: 0.8 + 0.1 * 1.5 = 0.95, not a restart from
        // 0.8.
        clock.At(1.5f);
        AssertNear(new Vector3(0.95f), nextScene.Scale);
    }

    [Fact]
    public void Every_class_of_the_family_starts_at_its_own_lower_bound_and_peaks_half_a_period_later()
    {
        // Pins the family's size, so a lost member, or an empty list that would skip the loop,
        // fails the test.
        Assert.Equal(140, SizePulseMembers.All.Count);
        foreach (var member in SizePulseMembers.All)
        {
            SceneObject o = null!;
            var clock = new Clock(w =>
            {
                o = w.Create("pulsed");
                o.Add(new BoyutAnimasyonu(member));
            });
            clock.At(0f);
            Assert.Equal(new Vector3(member.MinBoyut), o.Scale);
            // Half a period, the time of the first peak. The division needs a nonzero Hiz in each
            // member.
            clock.At((member.MaxBoyut - member.MinBoyut) / member.Hiz);
            AssertNear(new Vector3(member.MaxBoyut), o.Scale);
            Assert.Empty(clock.World.Log.Entries);
        }
    }

    static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 1e-6f);
        Assert.Equal(expected.Y, actual.Y, 1e-6f);
        Assert.Equal(expected.Z, actual.Z, 1e-6f);
    }
}
