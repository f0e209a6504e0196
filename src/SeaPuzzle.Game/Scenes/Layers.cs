namespace SeaPuzzle.Game.Scenes;

/// <summary>Drawing layers, bottom to top.</summary>
public static class Layers
{
    public const int Backdrop = -100;
    public const int Board = -60;
    public const int Target = -50;
    public const int WholePicture = -40;
    public const int Piece = 0;
    public const int Ornament = 5;
    public const int Button = 10;
    public const int Balloon = 30;

    /// <summary>Above the balloons, so the animal's name is never hidden; labels take no presses, so a
    /// balloon under one still pops.</summary>
    public const int Label = 35;
    public const int Effect = 40;
}
