using System.Diagnostics;
using System.Numerics;
using SeaPuzzle.Bench;
using SeaPuzzle.Engine;
using SeaPuzzle.Engine.Testing;

// Engine cost on its own: a scene of 200 scripted objects, per frame and per scene load.
const int objectCount = 200;
var scenes = new SceneList();
scenes.Add("a", w => EngineScene.Build(w, objectCount));
scenes.Add("b", w => EngineScene.Build(w, objectCount));
var host = new HeadlessHost(scenes).Boot();

for (int i = 0; i < 600; i++)
    host.Frame();
var frames = Timing.Measure(3000, () => host.Frame());

var loads = Timing.Measure(300, () =>
{
    host.World.LoadScene(host.World.CurrentScene!.Name == "a" ? "b" : "a");
    host.Frame();
});

Console.WriteLine($"engine, {objectCount} scripted objects");
Console.WriteLine($"  frame      {frames}");
Console.WriteLine($"  scene load {loads} (includes one frame)");

namespace SeaPuzzle.Bench
{
    static class EngineScene
    {
        public static void Build(World w, int count)
        {
            var pic = new Picture("dot", 4, 4, Enumerable.Repeat((byte)255, 64).ToArray());
            for (int i = 0; i < count; i++)
            {
                var o = w.Create($"o{i}");
                o.Position = new Vector3((i % 20) - 10, (i / 20) - 5, 0);
                o.Sprite = new Sprite(pic, new Vector2(0.5f, 0.5f), i % 3);
                o.Add(new Wobble());
            }
        }
    }

    /// <summary>A typical small script: moves every frame and runs a routine.</summary>
    sealed class Wobble : Script
    {
        float phase;

        protected override void OnBegin() => Run(Pulse());

        protected override void OnFrame()
        {
            phase += World.DeltaTime;
            var p = Object.Position;
            Object.Position = p with { Y = p.Y + (MathF.Sin(phase) * 0.001f) };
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

    static class Timing
    {
        public sealed record Result(double Median, double P95, double Max)
        {
            public override string ToString() => $"median {Median:0.000} ms, p95 {P95:0.000} ms, max {Max:0.000} ms";
        }

        public static Result Measure(int runs, Action action)
        {
            var ms = new double[runs];
            for (int i = 0; i < runs; i++)
            {
                long t0 = Stopwatch.GetTimestamp();
                action();
                ms[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            }
            Array.Sort(ms);
            return new Result(ms[runs / 2], ms[(int)(runs * 0.95)], ms[^1]);
        }
    }
}
