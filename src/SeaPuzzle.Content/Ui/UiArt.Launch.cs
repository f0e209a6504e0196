using SeaPuzzle.Content.Art;
using SeaPuzzle.Content.Creatures;
using SeaPuzzle.Engine;
using SkiaSharp;
using static SeaPuzzle.Content.Ui.UiInk;

namespace SeaPuzzle.Content.Ui;

public static partial class UiArt
{
    /// <summary>
    /// A launch button showing the creatures of the scene it opens: one creature for a labelled level, four in
    /// a 2x2 for a four-picture scene. Painted straight into the frame's window, without a thumbnail bitmap.
    /// </summary>
    public static Picture LaunchButton(IReadOnlyList<CreatureLook> looks)
    {
        ArgumentNullException.ThrowIfNull(looks);
        if (looks.Count is not (1 or 4))
            throw new ArgumentException($"a launch button shows 1 or 4 creatures, not {looks.Count}", nameof(looks));
        return PictureMaker.Paint($"launch button {looks[0].Plan}", LaunchWidth, LaunchHeight, canvas =>
        {
            SKRect window = WindowRect;
            using (var card = VerticalGradient(window.Top, window.Bottom, new SKColor(0xE4, 0xF7, 0xFF), new SKColor(0x9F, 0xDC, 0xF5)))
                canvas.DrawRoundRect(window, 26, 26, card);
            canvas.Save();
            canvas.ClipRoundRect(new SKRoundRect(window, 26), SKClipOperation.Intersect, true);
            if (looks.Count == 1)
            {
                CreaturePainter.Paint(canvas, Inset(window, 10, 8), looks[0]);
            }
            else
            {
                float w = window.Width / 2, h = window.Height / 2;
                for (int i = 0; i < 4; i++)
                {
                    var cell = SKRect.Create(window.Left + (i % 2 * w), window.Top + (i / 2 * h), w, h);
                    CreaturePainter.Paint(canvas, Inset(cell, 6, 5), looks[i]);
                }
            }
            canvas.Restore();
            DrawLaunchFrame(canvas);
        });
    }

    static SKRect Inset(SKRect r, float dx, float dy) => new(r.Left + dx, r.Top + dy, r.Right - dx, r.Bottom - dy);
}
