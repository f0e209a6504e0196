using SeaPuzzle.Engine;

namespace SeaPuzzle.Game.Shell;

/// <summary>
/// The start scene's network check: one reachability query each time the scene starts. Offline, the
/// scene reloads itself so the check repeats with every load; online, the warning goes away and the
/// scene stays.
/// </summary>
/// <remarks>
/// The reload takes effect at the end of the frame and the new start scene begins with the warning as
/// the scene stores it, so the scene must store the warning switched on for it to be seen offline.
/// </remarks>
public sealed class InternetCheck : Script
{
    /// <summary>The start scene's name, which the offline path reloads.</summary>
    public const string StartSceneName = "00";

    public const string OnlineLine = "İnternet bağlantısı var, diğer sahneye geçiliyor...";
    public const string OfflineLine = "İnternet bağlantısı yok!";

    /// <summary>The network warning.</summary>
    public SceneObject? uyari2_0;

    protected override void OnBegin() => CheckInternetConnection();

    public void CheckInternetConnection()
    {
        if (World.Network!.IsReachable())
        {
            World.Log.Info(OnlineLine);
            uyari2_0!.SetActive(false);
        }
        else
        {
            World.Log.Info(OfflineLine);
            World.LoadScene(StartSceneName);
            uyari2_0!.SetActive(true);
        }
    }
}
