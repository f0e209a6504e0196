/*
 * Runs the host after process setup and returns its exit code.
 */
using SeaPuzzle.Desktop;
using SeaPuzzle.Game;
using SeaPuzzle.Host;

ProcessSetup.Apply();
using var host = new DesktopHost(() => GameEntry.SeaPuzzle);
return host.Run();
