namespace SeaPuzzle.Game.Core;

/// <summary>The chosen language, carried from scene to scene for the life of the process.</summary>
public static class VeriAktarici
{
    /// <summary>Language number 1..18; 0 until a language button stores one.</summary>
    public static int secilenDeger;
}
