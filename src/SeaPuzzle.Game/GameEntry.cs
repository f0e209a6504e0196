using System.Drawing;
using SeaPuzzle.Content.Ui;
using SeaPuzzle.Engine;
using SeaPuzzle.Game.Scenes;
using SeaPuzzle.Game.Shell;

namespace SeaPuzzle.Game;

/// <summary>
/// The game as a host starts it: the scene list its world is made with, the advert units it tells the
/// advertising service about, the card the advert stand-in shows with its download button, and the warm-up of
/// its picture painter. A host reaches the game's content only through this.
/// </summary>
public sealed class GameEntry(Func<SceneList> makeScenes, IReadOnlyList<string> advertUnits, Func<Picture>? advertCard,
    (string Address, RectangleF Area)? advertDownload = null, Action? warmUp = null)
{
    /// <summary>Sea Puzzle itself.</summary>
    public static GameEntry SeaPuzzle { get; } = new(GameScenes.Build, Core.AdvertUnits.All, () => SharedArt.AdvertCard, (AdvertisedGame, UiArt.AdvertCardGetButton), UiArt.WarmUp);

    /// <summary>The card advertises the game the advert page's card links to, and its button opens the same page.</summary>
    static string AdvertisedGame => LinkButtonMembers.On(Core.SceneKey.AdvertPage).Single().DefaultAddress;

    /// <summary>Makes the scene list; a host may call it beside its window's opening.</summary>
    public Func<SceneList> MakeScenes { get; } = makeScenes;

    public IReadOnlyList<string> AdvertUnits { get; } = advertUnits;

    /// <summary>Paints the advert stand-in's card when it is first shown; null for a plain card.</summary>
    public Func<Picture>? AdvertCard { get; } = advertCard;

    /// <summary>The address the card's download button opens and where the button is, in canvas pixels; null for a card without one.</summary>
    public (string Address, RectangleF Area)? AdvertDownload { get; } = advertDownload;

    /// <summary>
    /// Loads the picture painter (its native library, its fonts) with a tiny picture, so that a host can pay
    /// for that beside its other start-up work; it throws as the painter does when its library is missing.
    /// </summary>
    public Action WarmUp { get; } = warmUp ?? (() => { });
}
