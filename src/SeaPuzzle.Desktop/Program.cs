using SeaPuzzle.Desktop;

// raylib crashes inside window creation when there is no display: check first and say so plainly.
if (!Display.Available(out string why))
{
    Console.Error.WriteLine($"Sea Puzzle needs a graphical display to run: {why}.");
    return 2;
}

var scenes = args.Contains("--demo") ? DemoScene.List() : GameEntry.Scenes();
using var host = new DesktopHost(scenes);
return host.Run();
