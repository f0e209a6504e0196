namespace SeaPuzzle.Engine;

/// <summary>What a load asks for; no options are needed yet.</summary>
public sealed class AdvertRequest
{
}

/// <summary>A loaded full-screen advert. Once shown or destroyed it cannot be shown again.</summary>
public interface IAdvert
{
    bool CanShow();
    void Show();
    void Destroy();

    /// <summary>The user closed the advert.</summary>
    event Action? Closed;

    /// <summary>The advert could not be displayed; the text says why.</summary>
    event Action<string>? ShowFailed;
}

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
