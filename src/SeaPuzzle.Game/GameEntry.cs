using SeaPuzzle.Engine;
using SeaPuzzle.Game.Scenes;

namespace SeaPuzzle.Game;

/// <summary>
/// The game as a host starts it: the scene list its world is made with, the advert units it tells the
/// advertising service about, and the card the advert stand-in shows.
/// </summary>
public sealed class GameEntry(Func<SceneList> makeScenes, IReadOnlyList<string> advertUnits, Func<Picture>? advertCard)
{
    /// <summary>Sea Puzzle itself.</summary>
    public static GameEntry SeaPuzzle { get; } = new(GameScenes.Build, Core.AdvertUnits.All, () => SharedArt.AdvertCard);

    /// <summary>Makes the scene list; a host may call it beside its window's opening.</summary>
    public Func<SceneList> MakeScenes { get; } = makeScenes;

    public IReadOnlyList<string> AdvertUnits { get; } = advertUnits;

    /// <summary>Paints the advert stand-in's card when it is first shown; null for a plain card.</summary>
    public Func<Picture>? AdvertCard { get; } = advertCard;
}
