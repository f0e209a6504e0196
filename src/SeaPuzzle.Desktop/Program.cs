using SeaPuzzle.Desktop;
using SeaPuzzle.Game;
using SeaPuzzle.Host;

NativeHeap.Limit();
using var host = new DesktopHost(() => GameEntry.SeaPuzzle);
return host.Run();
