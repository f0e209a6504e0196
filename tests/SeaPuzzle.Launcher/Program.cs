using SeaPuzzle.Desktop;
using SeaPuzzle.Game;
using SeaPuzzle.Host;
using SeaPuzzle.Launcher;

// Starts the game for the window tests and benchmarks, which need what a player never does: a fixed
// random seed (to predict where balloons rise), a scene straight after the start scene, or a demo scene.
//   --demo        one square to drag on a plain backdrop instead of the game
//   --scene NAME  open this scene once the start scene is up
//   --seed N      the random seed
// The process is set up as the game's own is, first.
ProcessSetup.Apply();
var game = args.Contains("--demo") ? DemoScene.Entry : GameEntry.SeaPuzzle;
int at = Array.IndexOf(args, "--scene");
string? firstScene = at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
int seedAt = Array.IndexOf(args, "--seed");
int? seed = seedAt >= 0 && seedAt + 1 < args.Length && int.TryParse(args[seedAt + 1], out int s) ? s : null;
using var host = new DesktopHost(() => game) { FirstScene = firstScene, Seed = seed };
return host.Run();
