using SeaPuzzle.Engine;
using SeaPuzzle.Game.Scenes;

namespace SeaPuzzle.Desktop;

/// <summary>The game's scene list.</summary>
static class GameEntry
{
    public static SceneList Scenes() => GameScenes.Build();
}
