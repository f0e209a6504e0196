using SeaPuzzle.Engine;

namespace SeaPuzzle.Desktop;

/// <summary>The game's scene list; until the game's scenes exist, the demonstration scene stands in.</summary>
static class GameEntry
{
    public static SceneList Scenes() => DemoScene.List();
}
