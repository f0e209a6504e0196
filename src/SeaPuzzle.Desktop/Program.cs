using SeaPuzzle.Desktop;
using SeaPuzzle.Game;

using var host = new DesktopHost(GameEntry.SeaPuzzle);
return host.Run();
