/*
 * Applies the heap limits before creating the host, whose result becomes the exit code.
 */
using SeaPuzzle.Desktop;
using SeaPuzzle.Game;

NativeHeap.Limit();
using var host = new DesktopHost(() => GameEntry.SeaPuzzle);
return host.Run();
