namespace SeaPuzzle.Engine;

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
