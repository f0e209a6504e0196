using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using SeaPuzzle.Engine;
using SeaPuzzle.Game;
using SeaPuzzle.Host;

namespace SeaPuzzle.Desktop;

/// <summary>
/// The native window: runs the world once per displayed frame, draws it letterboxed, feeds it the mouse
/// or touch pointer, plays its sounds and shows the advert stand-in's card.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    readonly Func<GameEntry> makeGame;
    // Made beside the opening window, with the game's scene list; read only once that is done.
    GameEntry game = null!;
    World world = null!;
    DesktopAdverts adverts = null!;
    SoundTimeline sounds = null!;
    HostLoop loop = null!;
    readonly Renderer renderer = new();
    // The frame's pictures, one list kept from frame to frame.
    readonly List<DrawnPicture> drawList = [];
    readonly Stopwatch clock = new();
    RaylibAudio? audio;
    bool wasDown;
    // Every press and release as the window reports them; null when they can only be read as a state.
    PointerQueue? pointerEvents;
    // A scene built since the last presented frame.
    string? shownScene;

    /// <summary>A host for the game the given function returns; it is called beside the window's opening,
    /// so that loading the game's code does not delay it.</summary>
    public DesktopHost(Func<GameEntry> game) => makeGame = game;

    /// <summary>The random seed; by default a new one each run. Tests fix it to predict where balloons rise.</summary>
    public int? Seed { get; init; }

    /// <summary>A scene to open right after the start scene, for tests.</summary>
    public string? FirstScene { get; init; }
    Picture? card;

    // GLFW's entry points, or why they can't be found; set by the start thread.
    Task<(GlfwPointer.Entries? Entries, string Why)> glfw = null!;

    /// <summary>
    /// Everything the start needs but the window, on a thread of its own so that the window's thread goes
    /// straight to opening it: the game's code, the picture painter, GLFW's entry points, the network's
    /// first answer and the world with its first frame. The task ends when the world is made.
    /// </summary>
    Task StartBeside()
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var thread = new Thread(() =>
        {
            try
            {
                game = makeGame();
                // Loading the picture painter (its native library, its fonts) is the longest single step
                // before the first scene; it needs nothing but the game, so it starts first.
                var painter = Task.Run(WarmUpPainter);
                glfw = Task.Run(() => GlfwPointer.Find(out string why) is { } found ? (found, why) : ((GlfwPointer.Entries?)null, why));
                // The start scene asks for the network on its first frame; the first question is slow (code to
                // load and compile), so it is asked once here first.
                var network = Task.Run(() =>
                {
                    var probe = new DesktopNetwork();
                    _ = probe.IsReachable();
                    return probe;
                });
                MakeWorld(painter, network);
                done.SetResult();
            }
            catch (Exception e)
            {
                done.SetException(e);
            }
        })
        { IsBackground = true, Name = "start" };
        thread.Start();
        return done.Task;
    }

    /// <summary>Makes the world with the game's scene list and the desktop's services, boots it once the
    /// picture painter is loaded, and runs its first frame.</summary>
    void MakeWorld(Task painter, Task<DesktopNetwork> network)
    {
        world = new World(game.MakeScenes(), Seed ?? Environment.TickCount);
        world.Log.Written += e => Console.WriteLine($"[{e.Level.ToString().ToLowerInvariant()}] {e.Text}");
        world.Links = new DesktopLinks(world.Log);
        world.Network = network.Result;
        sounds = new SoundTimeline(world);
        world.AudioOut = sounds;
        adverts = new DesktopAdverts(world, game.AdvertUnits) { Sounds = sounds, Download = game.AdvertDownload };
        world.Adverts = adverts;
        loop = new HostLoop(world, adverts, () => clock.Elapsed.TotalSeconds);
        loop.PauseChanged += paused =>
        {
            if (paused)
                audio?.Pause();
            else
                audio?.Resume();
        };
        world.SceneBuilt += entry =>
        {
            renderer.ReleaseUnused(world.Objects, card is null ? [] : [card]);
            audio?.ReleaseIdle();
            shownScene = entry.Name;
        };
        // The start scene's pictures are made ahead as any scene's are; its build takes them.
        world.Prepare(0);
        painter.Wait();
        if (painterFailure != null)
            return;
        world.Boot();
        if (FirstScene != null)
            world.LoadScene(FirstScene);
        // The first frame (start handlers, the first network question) runs here too, beside the opening
        // window, which then only has to draw it.
        loop.Frame(new PointerFrame(new Vector2(-1, -1), false, false, false));
    }

    public int Run()
    {
        // raylib crashes inside window creation when there is no display: check first and say so plainly.
        if (!Display.Available(out string noDisplay))
        {
            Console.Error.WriteLine($"Sea Puzzle needs a graphical display to run: {noDisplay}.");
            return 2;
        }
        clock.Start();
        // The first scene's pictures are made while the window opens: the world touches no GPU state.
        var boot = StartBeside();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // No multisampling: the pictures bring their own smooth edges (screenshots show no difference),
        // and a multisampled window costs startup time, memory and a share of every frame.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(1280, 720, "Sea Puzzle");
        Display.Release();
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("Sea Puzzle could not open its window.");
            return 2;
        }
        Raylib.SetWindowMinSize(480, 270);
        // Small children press keys: Escape must not end the game.
        Raylib.SetExitKey(KeyboardKey.Null);
        // The host paces its frames itself (Pace), so that a still screen can answer the pointer at once.
        Raylib.SetTargetFPS(0);

        // Software GL compiles its drawing code on first use: while the first scene is still being made,
        // a picture nobody sees is drawn, so the first frame shown does not wait for that.
        if (!boot.IsCompleted)
            Renderer.WarmUp();
        boot.Wait();
        if (painterFailure != null)
        {
            Console.Error.WriteLine($"Sea Puzzle could not load its picture painter (SkiaSharp's native library, which needs fontconfig): {painterFailure.Message}");
            return 2;
        }
        var (entries, why) = glfw.Result;
        var queue = new PointerQueue(WindowCanvas.ToCanvas(Raylib.GetMousePosition()));
        if (entries != null && GlfwPointer.Attach(entries, queue, WindowCanvas.ToCanvas, out why))
            pointerEvents = queue;
        if (pointerEvents == null)
            world.Log.Warning($"Pointer events come as a state once a frame ({why}): a tap within one frame can be missed");
        bool first = true;
        int drawnSum = 0;
        var drawnAt = Stopwatch.StartNew();
        while (!Raylib.WindowShouldClose())
        {
            long frameAt = Stopwatch.GetTimestamp();
            if (QuitPressed())
                break;
            // Said once the loop has gone on past Escape (a window that closed for it would have ended the
            // loop at its top), so a watcher can wait for it instead of guessing how long a quit takes.
            if (Raylib.IsKeyPressed(KeyboardKey.Escape))
                world.Log.Info("Escape pressed: the game goes on");
            if (Raylib.IsKeyPressed(KeyboardKey.F11) || (AltDown() && Raylib.IsKeyPressed(KeyboardKey.Enter)))
                Raylib.ToggleBorderlessWindowed();

            loop.Frame(ReadPointer());
            GlfwPointer.Settle();

            // A frame that would show what the screen already shows is not drawn again, so a still
            // scene costs next to nothing; a damaged window, and every half second, is drawn regardless.
            var drawn = DrawList.Of(world, drawList);
            int sum = DrawnFrame.Of(drawn, HashCode.Combine(adverts.Showing, adverts.CloseVisible, Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
            bool still = !first && sum == drawnSum && !GlfwPointer.TakeRefresh() && drawnAt.Elapsed < Redraw;
            // Pictures made ahead for the next scenes go up a few a frame; the first frame shows as soon as it can.
            if (!first)
                renderer.UploadAhead(world);
            if (still)
            {
                // A scene built again just as it was (the offline start scene, every frame) is already on screen.
                ReportShown();
                Raylib.PollInputEvents();
                Pace(frameAt, drew: false);
                continue;
            }
            drawnSum = sum;
            drawnAt.Restart();

            Raylib.BeginDrawing();
            WindowCanvas.Begin();
            renderer.Draw(drawn);
            DrawAdvert();
            WindowCanvas.End();
            Raylib.EndDrawing();
            ReportShown();
            if (first)
            {
                double ms = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
                world.Log.Info($"First frame presented {ms:0} ms after start");
                first = false;
                // Nothing sounds on the first frame, so the audio device opens after it is shown.
                OpenAudio();
            }
            Pace(frameAt, drew: true);
        }

        return 0;
    }

    /// <summary>
    /// Waits for the next frame, 60 a second, taking the window's events in meanwhile. When this frame drew
    /// nothing new, a pointer event starts the next frame at once (after a short least gap, so a mouse
    /// roaming a still screen runs few frames): a press or a drag after a pause shows on the screen without
    /// first waiting out the rest of a frame.
    /// </summary>
    void Pace(long frameAt, bool drew)
    {
        long until = frameAt + (long)(FrameTime.TotalSeconds * Stopwatch.Frequency);
        if (pointerEvents == null)
        {
            var rest = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), until);
            if (rest > TimeSpan.Zero)
                Thread.Sleep(rest);
            return;
        }
        long answerFrom = drew ? long.MaxValue : frameAt + (long)(LeastGap.TotalSeconds * Stopwatch.Frequency);
        GlfwPointer.Wait(until, answerFrom);
    }

    // Set when the picture painter's native library could not be loaded: nothing can be drawn then.
    Exception? painterFailure;

    void WarmUpPainter()
    {
        try
        {
            game.WarmUp();
        }
        catch (Exception ex) when (ex is DllNotFoundException or TypeInitializationException or BadImageFormatException or EntryPointNotFoundException)
        {
            painterFailure = ex is TypeInitializationException { InnerException: { } inner } ? inner : ex;
        }
    }

    // Said once a scene's first frame is on screen, so a watcher can wait for it instead of guessing.
    void ReportShown()
    {
        if (shownScene == null)
            return;
        world.Log.Info($"Scene shown: {shownScene}");
        shownScene = null;
    }

    static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);
    static readonly TimeSpan Redraw = TimeSpan.FromSeconds(0.5);
    static readonly TimeSpan LeastGap = TimeSpan.FromMilliseconds(4);

    // A modifier pressed and let go within one frame still counts for that frame's key.
    static bool Held(KeyboardKey key) => Raylib.IsKeyDown(key) || Raylib.IsKeyPressed(key);

    void OpenAudio()
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            audio = new RaylibAudio(() => world.MainCamera);
            sounds.Output = audio;
        }
        else
        {
            world.Log.Warning("No audio device could be opened: the game runs without sound");
        }
    }

    static bool AltDown() => Held(KeyboardKey.LeftAlt) || Held(KeyboardKey.RightAlt);

    static bool QuitPressed() =>
        (Held(KeyboardKey.LeftControl) || Held(KeyboardKey.RightControl)) && Raylib.IsKeyPressed(KeyboardKey.Q);

    PointerFrame ReadPointer()
    {
        // Touch screens reach desktop windows as an emulated mouse, so the mouse is the one pointer; raylib's
        // own touch points on the desktop lag behind the cursor while a button is held.
        if (pointerEvents != null)
            return pointerEvents.Next();
        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        bool pressed = Raylib.IsMouseButtonPressed(MouseButton.Left) || (down && !wasDown);
        bool released = Raylib.IsMouseButtonReleased(MouseButton.Left) || (!down && wasDown);
        wasDown = down;
        return new PointerFrame(WindowCanvas.ToCanvas(Raylib.GetMousePosition()), down, pressed, released);
    }

    void DrawAdvert()
    {
        if (adverts.Showing == null)
            return;
        if (game.AdvertCard != null)
        {
            card ??= game.AdvertCard();
            var tex = renderer.TextureFor(card);
            Raylib.DrawTexturePro(tex, new Rectangle(0, 0, card.Width, card.Height), new Rectangle(0, 0, CanvasSize.Width, CanvasSize.Height), Vector2.Zero, 0, Color.White);
        }
        else
        {
            Raylib.DrawRectangleGradientV(0, 0, CanvasSize.Width, CanvasSize.Height, new Color((byte)40, (byte)170, (byte)220, (byte)255), new Color((byte)10, (byte)60, (byte)130, (byte)255));
        }
        if (adverts.CloseVisible)
        {
            var (centre, radius) = DesktopAdverts.CloseControl;
            Raylib.DrawCircleV(centre, radius, new Color((byte)255, (byte)255, (byte)255, (byte)235));
            Raylib.DrawCircleV(centre, radius - 10, new Color((byte)230, (byte)70, (byte)80, (byte)255));
            float d = radius * 0.45f;
            Raylib.DrawLineEx(centre - new Vector2(d, d), centre + new Vector2(d, d), 18, Color.White);
            Raylib.DrawLineEx(centre - new Vector2(d, -d), centre + new Vector2(d, -d), 18, Color.White);
        }
    }

    public void Dispose()
    {
        renderer.Dispose();
        audio?.Dispose();
        if (Raylib.IsAudioDeviceReady())
            Raylib.CloseAudioDevice();
        if (Raylib.IsWindowReady())
            Raylib.CloseWindow();
    }
}
