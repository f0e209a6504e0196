namespace SeaPuzzle.Engine;

/// <summary>
/// The interstitial advert service the completion managers call. Every answer comes later, on the main
/// thread (through <see cref="World.Post"/>), never inside the call.
/// </summary>
public interface IAdvertService
{
    /// <summary>Initialises the service; <paramref name="ready"/> runs once it can serve.</summary>
    void Start(Action ready);

    /// <summary>
    /// Loads an advert for a unit. The answer carries an advert, an error text, both or neither.
    /// </summary>
    void Load(string unitId, AdvertRequest request, Action<IAdvert?, string?> answer);
}
