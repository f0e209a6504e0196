namespace SeaPuzzle.Game.Completion;

/// <summary>The log lines the managers write; the error texts are followed by the service's own error text.</summary>
public static class ManagerLogTexts
{
    public const string LoadFailedPrefix = "Interstitial reklam yüklenemedi: ";

    // Level 22's load-and-show flow logs each of its steps.
    public const string Level22Ready = "AdMob başlatıldı.";
    public const string Level22NotReady = "AdMob henüz hazır değil.";
    public const string Level22NotShowable = "Reklam yüklendi ama gösterilemiyor.";
    public const string Level22Closed = "Reklam kapatıldı, temizleniyor...";
    public const string Level22ShowFailedPrefix = "Reklam gösteriminde hata: ";
}
