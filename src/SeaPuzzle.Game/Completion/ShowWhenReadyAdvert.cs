using SeaPuzzle.Engine;
using SeaPuzzle.Game.Core;

namespace SeaPuzzle.Game.Completion;

/// <summary>
/// The advert a manager holds and the show-when-ready flow around it: each successful answer keeps its
/// advert and starts a routine that shows whatever advert is held as soon as the service can show it.
/// </summary>
internal sealed class ShowWhenReadyAdvert(Script owner)
{
    IAdvert? reklamObjesi;

    /// <summary>The held advert; a show does not release it, the next request or the end does.</summary>
    public IAdvert? Held => reklamObjesi;

    /// <summary>Destroys the held advert, if any, and asks for a new one for the unit.</summary>
    public void Replace(AdvertUnit unit)
    {
        DestroyHeld();
        owner.World.Adverts!.Load(AdvertUnits.IdOf(unit), new AdvertRequest(), OnLoaded);
    }

    public void DestroyHeld()
    {
        if (reklamObjesi != null)
        {
            reklamObjesi.Destroy();
            reklamObjesi = null;
        }
    }

    void OnLoaded(IAdvert? advert, string? error)
    {
        if (advert == null || error != null)
        {
            owner.World.Log.Error(ManagerLogTexts.LoadFailedPrefix + error);
            // An advert that comes with an error is never used, so it is released here.
            advert?.Destroy();
            return;
        }
        // Two requests can be in flight after a repeated completion; the one that loses its place
        // would otherwise stay loaded until the process ends.
        if (reklamObjesi != null && !ReferenceEquals(reklamObjesi, advert))
            reklamObjesi.Destroy();
        reklamObjesi = advert;
        owner.Run(ReklamiGoster(), nameof(ReklamiGoster));
    }

    /// <summary>Tests the held advert at once and then every frame; shows at most one advert.</summary>
    IEnumerator<Wait?> ReklamiGoster()
    {
        while (true)
        {
            var advert = reklamObjesi;
            if (advert != null && advert.CanShow())
            {
                advert.Show();
                yield break;
            }
            yield return null;
        }
    }
}
