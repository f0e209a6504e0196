using SeaPuzzle.Desktop;
using SeaPuzzle.Engine;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Scenes;

// raylib crashes inside window creation when there is no display: check first and say so plainly.
if (!Display.Available(out string why))
{
    Console.Error.WriteLine($"Sea Puzzle needs a graphical display to run: {why}.");
    return 2;
}

Func<SceneList> scenes = args.Contains("--demo") ? DemoScene.List : GameEntry.Scenes;
// For tests and screenshots only: open a named scene straight after the start scene, and fix the
// random seed so a test can predict where the balloons rise.
int at = Array.IndexOf(args, "--scene");
string? firstScene = at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
int seedAt = Array.IndexOf(args, "--seed");
int? seed = seedAt >= 0 && seedAt + 1 < args.Length && int.TryParse(args[seedAt + 1], out int s) ? s : null;
using var host = new DesktopHost(scenes, AdvertUnits.All, () => SharedArt.AdvertCard, seed) { FirstScene = firstScene };
return host.Run();
