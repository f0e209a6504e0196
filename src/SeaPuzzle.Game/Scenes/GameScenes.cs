using SeaPuzzle.Engine;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Shell;

namespace SeaPuzzle.Game.Scenes;

/// <summary>The game's scene list: every scene of the list with the builder of its kind.</summary>
public static class GameScenes
{
    public static SceneList Build()
    {
        // The large member tables are built on first use; build them beside the first scene, not after it.
        Task.Run(() =>
        {
            _ = SceneButtonMembers.All;
            _ = Pieces.PieceMembers.All;
            _ = Completion.ManagerMembers.All;
            _ = Extras.StarEffectMembers.All;
        });
        return ShellScenes.BuildList(listed => Logged(BuilderFor(listed.Key)), listed => PreparerFor(listed.Key));
    }

    // Fonts load before the first scene that draws text, so a font that can't be read is logged with the
    // scene that met it; a clip or font that can't be read never stops a build, it is only logged.
    static Action<World> Logged(Action<World> build) => w =>
    {
        try
        {
            Content.Text.TextPainter.LoadFonts();
            build(w);
        }
        finally
        {
            AssetFaultLog.Flush(w);
        }
    };

    static Func<IReadOnlyList<Picture>> PreparerFor(SceneKey key) => key.Kind switch
    {
        SceneKind.Level when LevelTable.IsLabelledLevel(key.Number) => () => LevelScene.Prepare(key.Number),
        SceneKind.Level or SceneKind.Interlude => () => FourPictureScene.Prepare(key),
        _ => () => MenuScenes.Prepare(key),
    };

    static Action<World> BuilderFor(SceneKey key) => key.Kind switch
    {
        SceneKind.Level when LevelTable.IsLabelledLevel(key.Number) => w => LevelScene.Build(w, key.Number),
        SceneKind.Level or SceneKind.Interlude => w => FourPictureScene.Build(w, key),
        SceneKind.Start => MenuScenes.Start,
        SceneKind.LanguageMenu => MenuScenes.LanguageMenu,
        SceneKind.MenuPage => w => MenuScenes.Page(w, key),
        SceneKind.AdvertPage => MenuScenes.AdvertPage,
        _ => _ => { }
        ,
    };
}
