using SeaPuzzle.Content.Ui;
using SeaPuzzle.Engine;
using SeaPuzzle.Game.Scenes;

namespace SeaPuzzle.Game;

/// <summary>
/// The game as a host starts it: the scene list its world is made with, the advert units it tells the
/// advertising service about, the card the advert stand-in shows, and the warm-up of its picture painter.
/// A host reaches the game's content only through this.
/// </summary>
public sealed class GameEntry(Func<SceneList> makeScenes, IReadOnlyList<string> advertUnits, Func<Picture>? advertCard, Action? warmUp = null)
{
    /// <summary>Sea Puzzle itself.</summary>
    public static GameEntry SeaPuzzle { get; } = new(GameScenes.Build, Core.AdvertUnits.All, () => SharedArt.AdvertCard, UiArt.WarmUp);

    /// <summary>Makes the scene list; a host may call it beside its window's opening.</summary>
    public Func<SceneList> MakeScenes { get; } = makeScenes;

    public IReadOnlyList<string> AdvertUnits { get; } = advertUnits;

    /// <summary>Paints the advert stand-in's card when it is first shown; null for a plain card.</summary>
    public Func<Picture>? AdvertCard { get; } = advertCard;

    /// <summary>
    /// Loads the picture painter (its native library, its fonts) with a tiny picture, so that a host can pay
    /// for that beside its other start-up work; it throws as the painter does when its library is missing.
    /// </summary>
    public Action WarmUp { get; } = warmUp ?? (() => { });
}
