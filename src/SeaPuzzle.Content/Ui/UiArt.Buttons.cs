/*
 * Paints the pictures a player clicks: language, play, arrow, home, speaker and link buttons, plus
 * the frame round a creature thumbnail. A public method settles the name, size and colours, then
 * gives PictureMaker.Paint a callback that draws on the canvas it receives. Round buttons share
 * RoundButton, which draws the disc and asks an icon function for one path; LinkButton instead
 * picks an icon painter by kind and lets it draw directly. Both sorts of icon are laid out on a
 * grid of 100 units, scaled by u and moved to the button body's corner. LaunchFrame and
 * LaunchButton share DrawLaunchFrame and WindowRect, so the hole and the thumbnail stay aligned.
 */
using SeaPuzzle.Content.Text;
using SeaPuzzle.Engine;
using SkiaSharp;
using static SeaPuzzle.Content.Ui.UiInk;

namespace SeaPuzzle.Content.Ui;

/// <summary>
/// The interface pictures, sized for the 1920x1080 canvas. Nothing on them is meant to be read except the
/// languages' own names: every other meaning is carried by an icon. Each call paints a fresh picture and the
/// same call always paints the same pixels.
/// </summary>
public static partial class UiArt
{
    /// <summary>
    /// These are whole-picture sizes in canvas pixels. The visible body is smaller, because each
    /// painter leaves a margin round it, widest at the bottom.
    /// </summary>
    public const int LanguageButtonWidth = 520;
    public const int LanguageButtonHeight = 150;
    public const int RoundButtonSize = 200;
    public const int PlayButtonSize = 300;
    public const int LinkButtonSize = 220;
    public const int LaunchWidth = 360;
    public const int LaunchHeight = 270;

    /// <summary>The four stock-image sites' kinds, one look each: photos, pictures, cut-outs and drawings.</summary>
    public static IReadOnlyList<string> StockImageKinds { get; } = ["photos", "pictures", "cutouts", "drawings"];

    /// <summary>Link kinds that <see cref="LinkButton"/> draws.</summary>
    public static IReadOnlyList<string> LinkKinds { get; } = ["store", "maker", "othergame", .. StockImageKinds];

    /// <summary>
    /// Green is shared with the get-it pill on the advert card, so changing it here recolours that
    /// too.
    /// </summary>
    static readonly SKColor sea = new(0x1E, 0x9B, 0xD7);
    static readonly SKColor green = new(0x3C, 0xB8, 0x4E);
    static readonly SKColor orange = new(0xF7, 0x9A, 0x1E);

    /// <summary>A wide rounded button with a small flag badge and the language's own name.</summary>
    public static Picture LanguageButton(int languageNumber)
    {
        var language = Languages.Of(languageNumber);
        string name = language.Name;
        SKColor colour = language.Colour;
        const int w = LanguageButtonWidth, h = LanguageButtonHeight;
        return PictureMaker.Paint($"language button {languageNumber}", w, h, canvas =>
        {
            // The body spans 8 to 512 across and 6 to 134 down, so it is 128 high. Half of that as
            // corner radius turns both ends into half circles.
            var body = new SKRect(8, 6, w - 8, h - 16);
            using var shape = RoundRect(body, body.Height / 2);
            Body(canvas, shape, colour, 7);

            // The badge keeps a gap of 14 to the rounded end: r is 64 - 14 = 50 and the centre
            // lands at (72, 70), concentric with the left half circle.
            float r = (body.Height / 2) - 14;
            var centre = new SKPoint(body.Left + 14 + r, body.MidY);
            using (var badge = Circle(centre.X, centre.Y, r))
            {
                // The ring is centred on the badge's edge, so 7 of its 14 pixels lie outside. The
                // flag painted next covers the inner 7.
                using var ring = Stroke(SKColors.White, 14);
                Shadow(canvas, badge, 4, 0x40);
                canvas.DrawPath(badge, ring);
                // The flag is given a square, and the clip trims it to the circle. The clip must
                // be lifted before the rim is drawn, since the rim lies outside the badge at r + 7
                // and would vanish.
                canvas.Save();
                canvas.ClipPath(badge, SKClipOperation.Intersect, true);
                language.Flag(canvas, new SKRect(centre.X - r, centre.Y - r, centre.X + r, centre.Y + r));
                canvas.Restore();
                using var rim = Stroke(Darker(colour, 0.5f), 4);
                // A radius of r + 7 is the outer edge of the white ring, so the dark rim closes
                // the ring off against the button colour.
                using var outer = Circle(centre.X, centre.Y, r + 7);
                canvas.DrawPath(outer, rim);
            }

            // The name gets what the badge leaves: from x 140 to 486 and y 12 to 128, a box of 346
            // by 116.
            var textBox = new SKRect(centre.X + r + 18, body.Top + 6, body.Right - 26, body.Bottom - 6);
            var style = new TextStyle(SKColors.White, new SKColor(0xFF, 0xF8, 0xE0), Darker(colour, 0.55f), 0.14f,
                new SKColor(0x05, 0x1A, 0x33, 0x50));
            TextPainter.Draw(canvas, name, languageNumber, textBox, style, 0.62f);
        });
    }

    /// <summary>A big round green button with a play triangle.</summary>
    public static Picture PlayButton() => RoundButton("play button", PlayButtonSize, green, (c, s) =>
    {
        // Here s is the diameter of the disc, not the button size. At size 300 it is 252, so one
        // grid unit is 2.52 pixels. The triangle's corners average to about x 50, which makes it
        // look centred although its box sits to the right.
        float u = s / 100f;
        return Rounded(7 * u, new SKPoint(38 * u, 27 * u), new SKPoint(75 * u, 50 * u), new SKPoint(38 * u, 73 * u));
    });

    public static Picture NextButton() => RoundButton("next button", RoundButtonSize, orange, (c, s) => Arrow(s, true));

    public static Picture PreviousButton() => RoundButton("previous button", RoundButtonSize, orange, (c, s) => Arrow(s, false));

    /// <summary>A round button with a little house.</summary>
    public static Picture HomeButton() => RoundButton("home button", RoundButtonSize, sea, (c, s) =>
    {
        float u = s / 100f;
        // The outline runs clockwise from the roof's peak, with eaves 8 units wider than the walls
        // on each side.
        var house = Rounded(3 * u,
            new SKPoint(50 * u, 24 * u), new SKPoint(77 * u, 48 * u), new SKPoint(69 * u, 48 * u),
            new SKPoint(69 * u, 74 * u), new SKPoint(31 * u, 74 * u), new SKPoint(31 * u, 48 * u), new SKPoint(23 * u, 48 * u));
        // The door ends at 75, one unit below the foot of the walls at 74, so the cut breaks
        // through the bottom edge and leaves an open doorway.
        using var door = RoundRect(new SKRect(44 * u, 57 * u, 56 * u, 75 * u), 4 * u);
        // Op builds a new path, so the uncut house is disposed here, while the result passes to
        // RoundButton, which disposes it after drawing.
        var cut = house.Op(door, SKPathOp.Difference);
        house.Dispose();
        return cut;
    });

    /// <summary>A round button with a loudspeaker and two sound waves.</summary>
    public static Picture SpeakerButton() => RoundButton("speaker button", RoundButtonSize, new SKColor(0x9B, 0x59, 0xD0), (c, s) =>
    {
        float u = s / 100f;
        var speaker = Rounded(3 * u,
            new SKPoint(24 * u, 41 * u), new SKPoint(36 * u, 41 * u), new SKPoint(52 * u, 27 * u),
            new SKPoint(52 * u, 73 * u), new SKPoint(36 * u, 59 * u), new SKPoint(24 * u, 59 * u));
        // Wave radii in grid units, measured from (52, 50), the middle of the cone's front edge.
        // With strokes 6 wide the waves cover 9 to 15 and 20 to 26, leaving a gap of 5 between
        // them.
        ReadOnlySpan<float> radii = [12f, 23f];
        foreach (float radius in radii)
        {
            using var arc = new SKPath();
            // The arc starts 45 degrees above the right-hand direction and sweeps 90 clockwise, so
            // the wave opens evenly to the right.
            arc.AddArc(new SKRect((52 - radius) * u, (50 - radius) * u, (52 + radius) * u, (50 + radius) * u), -45, 90);
            using var thick = Stroke(SKColors.White, 6 * u);
            using var filled = new SKPath();
            // An arc has no area to fill or outline. Turning its stroke into a filled shape lets
            // the waves join the speaker in one path, which then gets the same rim as the other
            // icons.
            thick.GetFillPath(arc, filled);
            // Each union makes a new path, so the previous one is disposed before the variable
            // moves on. The last one is returned undisposed and belongs to the caller.
            var joined = speaker.Op(filled, SKPathOp.Union);
            speaker.Dispose();
            speaker = joined;
        }
        return speaker;
    });

    /// <summary>A rounded square with an icon for where the link leads: one of <see cref="LinkKinds"/>.</summary>
    public static Picture LinkButton(string kind)
    {
        // Null is turned away here, as it would otherwise reach the default arm and be reported as
        // an unknown kind. A new kind needs both an arm below and an entry in LinkKinds, since the
        // two lists are not tied together.
        ArgumentNullException.ThrowIfNull(kind);
        (SKColor colour, Action<SKCanvas, float, SKColor> icon) = kind switch
        {
            "store" => (new SKColor(0x2E, 0xB8, 0x72), (Action<SKCanvas, float, SKColor>)StoreIcon),
            "maker" => (new SKColor(0xF0, 0x6C, 0x9B), MakerIcon),
            "othergame" => (new SKColor(0xF5, 0xA6, 0x23), OtherGameIcon),
            "photos" => (new SKColor(0x4A, 0x90, 0xE2), PhotosIcon),
            "pictures" => (new SKColor(0x3F, 0xB3, 0x5C), PicturesIcon),
            "cutouts" => (new SKColor(0x9B, 0x59, 0xD0), CutoutsIcon),
            "drawings" => (new SKColor(0xF0, 0x64, 0x3C), DrawingsIcon),
            _ => throw new ArgumentException($"no link button of kind '{kind}'", nameof(kind)),
        };
        const int s = LinkButtonSize;
        return PictureMaker.Paint($"link button {kind}", s, s, canvas =>
        {
            // The body is 200 wide and 196 high. Icons scale by the width, so a grid unit is 2
            // pixels in both directions and the grid's bottom falls 4 pixels below the body; icons
            // should stay clear of it.
            var body = new SKRect(10, 8, s - 10, s - 16);
            using var shape = RoundRect(body, 52);
            Body(canvas, shape, colour, 8);
            canvas.Save();
            // Moving the origin to the body's corner lets the icon painters work from (0, 0)
            // without knowing the button's margins.
            canvas.Translate(body.Left, body.Top);
            icon(canvas, body.Width / 100f, Darker(colour, 0.5f));
            canvas.Restore();
        });
    }

    /// <summary>Where the thumbnail goes inside <see cref="LaunchFrame"/>, in its pixels from the top-left.</summary>
    public static (int Left, int Top, int Width, int Height) LaunchWindow => (30, 26, LaunchWidth - 60, LaunchHeight - 70);

    /// <summary>
    /// The launch window as a Skia rectangle, 30 to 330 across and 26 to 226 down. It is derived
    /// from LaunchWindow so that hosts and painters agree on one place.
    /// </summary>
    static SKRect WindowRect => SKRect.Create(LaunchWindow.Left, LaunchWindow.Top, LaunchWindow.Width, LaunchWindow.Height);

    /// <summary>A rounded frame, transparent inside <see cref="LaunchWindow"/>, for a creature thumbnail.</summary>
    public static Picture LaunchFrame() => PictureMaker.Paint("launch frame", LaunchWidth, LaunchHeight, DrawLaunchFrame);

    /// <summary>The launch frame with a thumbnail fitted into its window on a light water card.</summary>
    public static Picture LaunchButton(Picture thumbnail)
    {
        ArgumentNullException.ThrowIfNull(thumbnail);
        return PictureMaker.Paint($"launch button {thumbnail.Name}", LaunchWidth, LaunchHeight, canvas =>
        {
            SKRect window = WindowRect;
            // The card goes down first so that it shows through wherever the thumbnail is
            // transparent.
            using (var card = VerticalGradient(window.Top, window.Bottom, new SKColor(0xE4, 0xF7, 0xFF), new SKColor(0x9F, 0xDC, 0xF5)))
                canvas.DrawRoundRect(window, 26, 26, card);
            // The smaller ratio keeps the proportions and leaves at least 8 pixels at the sides
            // and 6 above and below. A 400 by 300 thumbnail has ratios 284/400 = 0.71 and 188/300
            // = 0.627, so it is drawn about 251 by 188. Small thumbnails are enlarged by the same
            // rule.
            float scale = Math.Min((window.Width - 16) / thumbnail.Width, (window.Height - 12) / thumbnail.Height);
            float tw = thumbnail.Width * scale, th = thumbnail.Height * scale;
            var dest = SKRect.Create(window.MidX - (tw / 2), window.MidY - (th / 2), tw, th);
            canvas.Save();
            // The clip keeps the thumbnail's corners inside the rounded window. It is lifted
            // before the frame is drawn, because the frame lies outside it.
            canvas.ClipRoundRect(new SKRoundRect(window, 26), SKClipOperation.Intersect, true);
            PictureMaker.DrawPicture(canvas, thumbnail, dest);
            canvas.Restore();
            // The frame comes last so that its rim, which straddles the window's edge, covers the
            // border of the card and thumbnail.
            DrawLaunchFrame(canvas);
        });
    }

    static void DrawLaunchFrame(SKCanvas canvas)
    {
        // Against the window this leaves a band 20 wide at the sides, 18 at the top and 24 at the
        // bottom.
        var outer = new SKRect(10, 8, LaunchWidth - 10, LaunchHeight - 20);
        SKRect window = WindowRect;
        using var frame = RoundRect(outer, 44);
        using var hole = RoundRect(window, 26);
        // Subtracting the window gives a ring, so the gold fill leaves the middle untouched for
        // whatever was painted before it.
        using var ring = frame.Op(hole, SKPathOp.Difference);
        Shadow(canvas, ring, 10);
        using (var paint = VerticalGradient(outer.Top, outer.Bottom, new SKColor(0xFF, 0xE3, 0x7A), new SKColor(0xF5, 0xA6, 0x23)))
            canvas.DrawPath(ring, paint);
        using (var highlight = Stroke(new SKColor(0xFF, 0xFF, 0xFF, 0x90), 5))
        {
            // The highlight's centre line runs 8 pixels inside the outer edge. The rim drawn later
            // takes 3.5 of those, so a light line stays visible beside it.
            var inner = new SKRect(outer.Left + 8, outer.Top + 8, outer.Right - 8, outer.Bottom - 8);
            canvas.DrawRoundRect(inner, 38, 38, highlight);
        }
        using var rim = Stroke(new SKColor(0xB0, 0x62, 0x10), 7);
        canvas.DrawPath(frame, rim);
        canvas.DrawPath(hole, rim);
    }

    static Picture RoundButton(string name, int size, SKColor colour, Func<SKCanvas, float, SKPath> icon) =>
        PictureMaker.Paint(name, size, size, canvas =>
        {
            // Margins and line widths follow the size. At 200 the rim is 8, the disc is 168
            // across, and it sits 16 from the sides, 9.6 from the top and 22.4 from the bottom.
            float rim = size * 0.04f;
            float d = size - (rim * 4);
            var body = SKRect.Create(rim * 2, rim * 1.2f, d, d);
            using var shape = Circle(body.MidX, body.MidY, d / 2);
            Body(canvas, shape, colour, rim);
            canvas.Save();
            canvas.Translate(body.Left, body.Top);
            // The icon function gets the disc's diameter and returns a path measured from the
            // disc's top-left corner. This method owns that path and disposes it, so an icon
            // function must return a fresh one on each call.
            using var path = icon(canvas, d);
            Icon(canvas, path, Darker(colour, 0.5f), rim * 0.75f);
            canvas.Restore();
        });

    static SKPath Arrow(float s, bool right)
    {
        float u = s / 100f;
        SKPoint[] pts =
        [
            new(24, 42), new(50, 42), new(50, 26), new(78, 50), new(50, 74), new(50, 58), new(24, 58),
        ];
        // The points describe an arrow to the right. For the left one x becomes 100 - x, so the
        // tip moves from 78 to 22 while the heights stay. The array is new on each call, so
        // changing it in place is harmless.
        for (int i = 0; i < pts.Length; i++)
            pts[i] = new SKPoint((right ? pts[i].X : 100 - pts[i].X) * u, pts[i].Y * u);
        return Rounded(4 * u, pts);
    }

    static void StoreIcon(SKCanvas canvas, float u, SKColor rim)
    {
        // A shopping bag with a heart on it.
        using var bag = Rounded(4 * u, new SKPoint(24 * u, 36 * u), new SKPoint(76 * u, 36 * u), new SKPoint(80 * u, 82 * u), new SKPoint(20 * u, 82 * u));
        using var handle = new SKPath();
        // Starting at 180 and sweeping 180 clockwise draws the upper half of the oval, with both
        // ends at height 34, just above the bag's top edge at 36.
        handle.AddArc(new SKRect(36 * u, 18 * u, 64 * u, 50 * u), 180, 180);
        using var handlePaint = Stroke(rim, 10 * u);
        canvas.DrawPath(handle, handlePaint);
        // The same paint is reused, thinner and white, over the dark stroke. Of the 10 units, 2.5
        // remain visible on each side as an outline.
        handlePaint.Color = SKColors.White;
        handlePaint.StrokeWidth = 5 * u;
        canvas.DrawPath(handle, handlePaint);
        Icon(canvas, bag, rim, 3 * u);
        using var heart = Heart(50 * u, 60 * u, 12 * u);
        using var red = Fill(new SKColor(0xF0, 0x4E, 0x6A));
        canvas.DrawPath(heart, red);
    }

    static void MakerIcon(SKCanvas canvas, float u, SKColor rim)
    {
        // Four little tiles: more games from the same makers.
        SKColor[] tiles = [new(0xFF, 0xD1, 0x4A), new(0x5E, 0xD0, 0xF0), new(0x7C, 0xE0, 0x7C), new(0xFF, 0xFF, 0xFF)];
        for (int i = 0; i < 4; i++)
        {
            // The index runs left to right, then down: 0 and 1 are the top pair, 2 and 3 the
            // bottom pair. Tiles of 27 at 20 and 53 leave a gap of 6 and fill 20 to 80.
            float x = (i % 2 == 0 ? 20 : 53) * u, y = (i < 2 ? 20 : 53) * u;
            using var tile = RoundRect(SKRect.Create(x, y, 27 * u, 27 * u), 8 * u);
            Icon(canvas, tile, rim, 3 * u, tiles[i]);
        }
        // The star's centre is 53 + 13.5 = 66.5 both ways, the middle of the fourth, white tile.
        // Moving the tiles means moving it too.
        using var star = Star(66.5f * u, 66.5f * u, 10 * u, 4.5f * u);
        using var gold = Fill(new SKColor(0xF5, 0xA6, 0x23));
        canvas.DrawPath(star, gold);
    }

    static void OtherGameIcon(SKCanvas canvas, float u, SKColor rim)
    {
        // A game pad.
        using var pad = RoundRect(new SKRect(14 * u, 32 * u, 86 * u, 72 * u), 20 * u);
        Icon(canvas, pad, rim, 3 * u);
        // Both bars are wound the same way in one path, so their overlap is filled and the cross,
        // centred on (35, 52), comes out solid.
        using var cross = new SKPath();
        cross.AddRect(new SKRect(26 * u, 48 * u, 44 * u, 56 * u));
        cross.AddRect(new SKRect(31 * u, 43 * u, 39 * u, 61 * u));
        using var dark = Fill(rim);
        canvas.DrawPath(cross, dark);
        using var red = Fill(new SKColor(0xF0, 0x4E, 0x6A));
        using var blue = Fill(new SKColor(0x3A, 0x8D, 0xE0));
        canvas.DrawCircle(62 * u, 47 * u, 5.5f * u, red);
        canvas.DrawCircle(73 * u, 57 * u, 5.5f * u, blue);
    }

    static void PhotosIcon(SKCanvas canvas, float u, SKColor rim)
    {
        // A camera.
        using var body = RoundRect(new SKRect(14 * u, 34 * u, 86 * u, 78 * u), 10 * u);
        using var top = RoundRect(new SKRect(36 * u, 24 * u, 64 * u, 40 * u), 6 * u);
        // Joining the two shapes first makes the rim follow the camera's outline instead of
        // cutting across where the top overlaps the body.
        using var camera = body.Op(top, SKPathOp.Union);
        Icon(canvas, camera, rim, 3 * u);
        using var lensRim = Fill(rim);
        canvas.DrawCircle(50 * u, 56 * u, 16 * u, lensRim);
        using var lens = Fill(new SKColor(0x7F, 0xC8, 0xF8));
        canvas.DrawCircle(50 * u, 56 * u, 11 * u, lens);
        using var shine = Fill(SKColors.White);
        canvas.DrawCircle(46 * u, 52 * u, 3.5f * u, shine);
        using var flash = Fill(new SKColor(0xFF, 0xC9, 0x2E));
        canvas.DrawCircle(76 * u, 43 * u, 4 * u, flash);
    }

    static void PicturesIcon(SKCanvas canvas, float u, SKColor rim)
    {
        // A framed picture of hills under the sun.
        using var frame = RoundRect(new SKRect(14 * u, 22 * u, 86 * u, 78 * u), 8 * u);
        Icon(canvas, frame, rim, 3 * u);
        var inside = new SKRect(22 * u, 30 * u, 78 * u, 70 * u);
        using var sky = Fill(new SKColor(0x9F, 0xDC, 0xF5));
        canvas.DrawRect(inside, sky);
        canvas.Save();
        // The hills are circles centred below the picture, at 84 and 92 with radius 30, so their
        // tops show at 54 and 62. The clip cuts away the rest, which would otherwise spill over
        // the frame.
        canvas.ClipRect(inside, SKClipOperation.Intersect, true);
        using var sun = Fill(new SKColor(0xFF, 0xC9, 0x2E));
        canvas.DrawCircle(64 * u, 41 * u, 7 * u, sun);
        using var far = Fill(new SKColor(0x2E, 0x8B, 0x4A));
        using var near = Fill(new SKColor(0x7C, 0xD0, 0x5C));
        using (var hill = Circle(36 * u, 84 * u, 30 * u))
            canvas.DrawPath(hill, far);
        using (var hill = Circle(70 * u, 92 * u, 30 * u))
            canvas.DrawPath(hill, near);
        canvas.Restore();
    }

    static void CutoutsIcon(SKCanvas canvas, float u, SKColor rim)
    {
        // A cut-out shape on the grey and white squares that stand for a see-through picture.
        var sheet = new SKRect(16 * u, 18 * u, 84 * u, 82 * u);
        using var paper = RoundRect(sheet, 6 * u);
        Icon(canvas, paper, rim, 3 * u);
        canvas.Save();
        canvas.ClipPath(paper, SKClipOperation.Intersect, true);
        using var grey = Fill(new SKColor(0xD0, 0xD4, 0xDA));
        // Cells are square: 68 / 6 is about 11.3 units. Six rows need 68 units but the sheet is 64
        // high, so the clip trims the last row as well as the rounded corners.
        float cell = sheet.Width / 6;
        for (int row = 0; row < 6; row++)
            for (int col = row % 2; col < 6; col += 2)
                canvas.DrawRect(SKRect.Create(sheet.Left + (col * cell), sheet.Top + (row * cell), cell, cell), grey);
        canvas.Restore();
        using var heart = Heart(50 * u, 52 * u, 17 * u);
        Icon(canvas, heart, rim, 3 * u, new SKColor(0xF0, 0x4E, 0x6A));
    }

    static void DrawingsIcon(SKCanvas canvas, float u, SKColor rim)
    {
        // A pen drawing a curve between two handles, as drawings are made of lines.
        using var curve = new SKPath();
        curve.MoveTo(18 * u, 74 * u);
        curve.CubicTo(30 * u, 24 * u, 62 * u, 86 * u, 80 * u, 30 * u);
        using var line = Stroke(SKColors.White, 7 * u);
        line.StrokeCap = SKStrokeCap.Round;
        canvas.DrawPath(curve, line);
        using var dots = Fill(rim);
        using var light = Fill(new SKColor(0xFF, 0xE3, 0x7A));
        // The dots sit on the curve's two ends and are drawn over it to hide the line's caps.
        // These pairs must match the curve's first and last points.
        foreach (var (x, y) in new[] { (18f, 74f), (80f, 30f) })
        {
            canvas.DrawCircle(x * u, y * u, 8 * u, dots);
            canvas.DrawCircle(x * u, y * u, 5 * u, light);
        }
        using var nib = Rounded(2 * u, new SKPoint(52 * u, 20 * u), new SKPoint(66 * u, 34 * u), new SKPoint(44 * u, 62 * u), new SKPoint(36 * u, 54 * u));
        Icon(canvas, nib, rim, 3 * u, new SKColor(0xFF, 0xF6, 0xE0));
    }

    static SKPath Heart(float cx, float cy, float r)
    {
        // The outline runs from the lower tip at cy + r up the left side to the notch at cy -
        // 0.6r, then mirrors down the right. The lobes reach about 1.2r to each side, so r is not
        // the half width. The caller disposes the path.
        var p = new SKPath();
        p.MoveTo(cx, cy + r);
        p.CubicTo(cx - (r * 2.2f), cy - (r * 0.2f), cx - (r * 0.9f), cy - (r * 1.7f), cx, cy - (r * 0.6f));
        p.CubicTo(cx + (r * 0.9f), cy - (r * 1.7f), cx + (r * 2.2f), cy - (r * 0.2f), cx, cy + r);
        p.Close();
        return p;
    }
}
