using SeaPuzzle.Engine;

namespace SeaPuzzle.Game.Scenes;

/// <summary>
/// The faint board a level is put together on: it shows only while its finished picture is hidden,
/// so a picture that pulses smaller than its board never shows the board's edge around it.
/// </summary>
public sealed class BoardUnderPicture(SceneObject picture) : Script
{
    protected override void OnFrame() => Object.Sprite!.Visible = !(picture.Active && picture.Sprite is { Visible: true });
}
