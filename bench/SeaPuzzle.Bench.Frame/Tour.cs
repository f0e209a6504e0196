using System.Diagnostics;
using Raylib_cs;
using SeaPuzzle.Desktop;
using SeaPuzzle.Engine;
using SeaPuzzle.Engine.Testing;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Scenes;
using SeaPuzzle.Game.Shell;
using SeaPuzzle.Host;

namespace SeaPuzzle.Bench.Frame;

/// <summary>
/// The game's process through a tour of every scene in build order, in a window: each scene runs and is
/// drawn for a third of a second, uploads are released after each scene change as the desktop host does,
/// and the process's peak resident memory is printed at the end.
/// </summary>
static class Tour
{
    const int FramesPerScene = 20;
    const int RandomFrames = 4;

    /// <param name="randomLoads">Loads of scenes drawn at random after the tour, each run for a few frames.</param>
    public static int Run(int randomLoads)
    {
        using var window = GameWindow.Open("Sea Puzzle tour");
        var world = new World(GameScenes.Build(), 1)
        {
            Network = new FixedNetwork(true),
            Adverts = new UnansweredAdverts(),
        };
        Raylib.InitAudioDevice();
        using var audio = Raylib.IsAudioDeviceReady() ? new RaylibAudio(() => world.MainCamera) : null;
        if (audio != null)
            world.AudioOut = audio;
        world.SceneBuilt += _ =>
        {
            window.Renderer.ReleaseUnused(world.Objects, []);
            audio?.ReleaseIdle();
        };

        VeriAktarici.secilenDeger = 1;
        var clock = Stopwatch.StartNew();
        world.Boot();
        var step = new HostLoop(world, new DesktopAdverts(world, []), () => clock.Elapsed.TotalSeconds);
        long frames = 0;
        void Frames(int count)
        {
            for (int i = 0; i < count; i++)
            {
                step.Frame(PointerFrame.Idle(new(960, 540)));
                window.Draw(world);
                frames++;
            }
        }

        Frames(FramesPerScene);
        foreach (var listed in SceneListMembers.All)
        {
            VeriAktarici.secilenDeger = (listed.BuildIndex % 18) + 1;
            world.LoadScene(listed.BuildIndex);
            Frames(FramesPerScene);
        }
        var random = new Random(7);
        for (int i = 0; i < randomLoads; i++)
        {
            var listed = SceneListMembers.All[random.Next(SceneListMembers.All.Count)];
            VeriAktarici.secilenDeger = random.Next(1, 19);
            world.LoadScene(listed.BuildIndex);
            Frames(RandomFrames);
        }
        int errors = world.Log.Entries.Count(e => e.Level == LogLevel.Error);
        long managed = GC.GetTotalMemory(true);
        // Pairs of name and value, read back by the frame bench.
        string[] fields =
        [
            $"scenes {SceneListMembers.All.Count}", $"random-loads {randomLoads}", $"frames {frames}", FormattableString.Invariant($"seconds {clock.Elapsed.TotalSeconds:0.0}"),
            $"errors {errors}", $"audio {(audio != null ? "on" : "off")}", $"textures {window.Renderer.Live}",
            $"managed-mib {managed / (1024 * 1024)}", $"committed-mib {GC.GetGCMemoryInfo().TotalCommittedBytes / (1024 * 1024)}", $"hwm-kib {Proc.Status("VmHWM")}", $"rss-kib {Proc.Status("VmRSS")}",
        ];
        Console.WriteLine("[tour] " + string.Join(' ', fields));
        return 0;
    }
}

/// <summary>An advert service that never answers: the tour completes no level.</summary>
sealed class UnansweredAdverts : IAdvertService
{
    public void Start(Action ready)
    {
    }

    public void Load(string unitId, AdvertRequest request, Action<IAdvert?, string?> answer)
    {
    }
}
