/*
 * Times two things on a headless host: a frame of a scene full of scripted objects, and a switch
 * between scenes. Run registers two scenes built alike by Build, whose objects each carry a Wobble
 * script, and prints both timings.
 */
using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Engine.Testing;

namespace SeaPuzzle.Bench;

/// <summary>Engine cost on its own: a scene of 200 scripted objects, per frame and per scene load.</summary>
static class EngineBench
{
    const int ObjectCount = 200;

    public static void Run()
    {
        var scenes = new SceneList();
        scenes.Add("a", w => Build(w, ObjectCount));
        scenes.Add("b", w => Build(w, ObjectCount));
        var host = new HeadlessHost(scenes).Boot();

        // Untimed frames first, so start-up costs stay out of the figures.
        for (int i = 0; i < 600; i++)
            host.Frame();
        var frames = Timing.Measure(3000, host.Frame);

        var loads = Timing.Measure(300, () =>
        {
            // Alternating the names makes each load go to the other scene.
            host.World.LoadScene(host.World.CurrentScene!.Name == "a" ? "b" : "a");
            host.Frame();
        });

        Console.WriteLine($"engine, {ObjectCount} scripted objects");
        Console.WriteLine($"  frame      {frames}");
        Console.WriteLine($"  scene load {loads} (includes one frame)");
    }

    static void Build(World w, int count)
    {
        var pic = new Picture("dot", 4, 4, Enumerable.Repeat((byte)255, 64).ToArray());
        for (int i = 0; i < count; i++)
        {
            var o = w.Create($"o{i}");
            // Integer division gives rows of 20: object 45 is column 5, row 2, so it sits at (-5,
            // -3).
            o.Position = new Vector3((i % 20) - 10, (i / 20) - 5, 0);
            o.Sprite = new Sprite(pic, new Vector2(0.5f, 0.5f), i % 3);
            o.Add(new Wobble());
        }
    }

    /// <summary>A typical small script: moves every frame and runs a routine.</summary>
    sealed class Wobble : Script
    {
        /// <summary>
        /// Advanced in OnFrame and read by Pulse, so position and scale follow one clock.
        /// </summary>
        float phase;

        protected override void OnBegin() => Run(Pulse());

        protected override void OnFrame()
        {
            phase += World.DeltaTime;
            var p = Object.Position;
            Object.Position = p with { Y = p.Y + (MathF.Sin(phase) * 0.001f) };
            // The result is dropped because only the cost of the lookup matters here.
            _ = World.Find("o0");
        }

        protected override void OnPress()
        {
        }

        IEnumerator<Wait?> Pulse()
        {
            while (true)
            {
                Object.Scale = new Vector3(1 + (MathF.Sin(phase) * 0.1f));
                yield return null;
            }
        }
    }
}
