namespace SeaPuzzle.Engine;

/// <summary>
/// The fixed canvas, in pixels, that scenes are laid out on and cameras map the world onto; a host draws it
/// letterboxed into its window.
/// </summary>
public static class CanvasSize
{
    public const int Width = 1920;
    public const int Height = 1080;
}
