/*
 * Checks the drawn interface pictures by reading their pixels. Make turns a test name into a
 * picture, so the button rules run over many kinds with one test body. Full screens are checked
 * for opacity, and the launch button for what shows through its frame. Two analysers support the
 * rest: MeanColour compares the link buttons, and YellowShapes finds connected patches of yellow
 * to count the stars on a badge.
 */
using SeaPuzzle.Content.Ui;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Content.Tests.Ui;

public class UiArtTests
{
    // Pressable pictures: a press lands on their opaque pixels, so the middle must be solid and the corners clear.
    public static TheoryData<string> Buttons() => new()
    {
        "play", "next", "previous", "home", "speaker", "store", "maker", "othergame", "photos", "pictures", "cutouts", "drawings",
        "language 1", "language 14", "language 18", "balloon 0", "balloon 11",
    };

    /// <summary>
    /// Numbered names carry their argument after the prefix: "language 14" gives 14 from position 9
    /// and "balloon 11" gives 11 from position 8. Any other unmatched name goes to LinkButton,
    /// which throws on a kind it does not know.
    /// </summary>
    static Picture Make(string name) => name switch
    {
        "play" => UiArt.PlayButton(),
        "next" => UiArt.NextButton(),
        "previous" => UiArt.PreviousButton(),
        "home" => UiArt.HomeButton(),
        "speaker" => UiArt.SpeakerButton(),
        _ when name.StartsWith("language ", StringComparison.Ordinal) => UiArt.LanguageButton(int.Parse(name[9..])),
        _ when name.StartsWith("balloon ", StringComparison.Ordinal) => UiArt.Balloon(int.Parse(name[8..])),
        _ => UiArt.LinkButton(name),
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void A_button_is_solid_in_the_middle_clear_in_the_corners_and_the_same_every_time(string name)
    {
        var picture = Make(name);
        // A balloon is pressed on its body, which sits above the middle of its picture.
        float v = name.StartsWith("balloon", StringComparison.Ordinal) ? 0.3f : 0.5f;
        Assert.Equal(255, picture.AlphaAt(0.5f, v));
        // The sample points lie half a percent in from each corner, as fractions of the picture's
        // size.
        foreach (var (u, w) in new[] { (0.005f, 0.005f), (0.995f, 0.005f), (0.005f, 0.995f), (0.995f, 0.995f) })
            Assert.Equal(0, picture.AlphaAt(u, w));
        // Drawing a second time must give identical bytes, so any unseeded randomness in the art
        // fails here.
        Assert.Equal(picture.Rgba, Make(name).Rgba);
    }

    public static TheoryData<string> FullScreens() => new() { "start", "page 1", "page 23", "advert" };

    [Theory]
    [MemberData(nameof(FullScreens))]
    public void A_full_screen_picture_covers_the_whole_canvas(string name)
    {
        var picture = name switch
        {
            "start" => UiArt.StartBackground(),
            "advert" => UiArt.AdvertCard(),
            _ => UiArt.PageBackground(int.Parse(name[5..])),
        };
        Assert.Equal((1920, 1080), (picture.Width, picture.Height));
        // Alpha is the fourth byte of each pixel, so the scan starts at 3 and steps by 4.
        for (int i = 3; i < picture.Rgba.Length; i += 4)
            Assert.True(picture.Rgba[i] == 255, $"{name} is see-through at pixel {i / 4}");
    }

    [Fact]
    public void Pages_differ_from_each_other()
    {
        Assert.NotEqual(UiArt.PageBackground(1).Rgba, UiArt.PageBackground(2).Rgba);
        // The same page drawn twice must match, which shows that the difference above comes from
        // the page number and not from chance.
        Assert.Equal(UiArt.PageBackground(3).Rgba, UiArt.PageBackground(3).Rgba);
    }

    [Fact]
    public void A_launch_button_shows_its_thumbnail_through_the_frame_window()
    {
        // A flat magenta thumbnail keeps its colour when scaled, so the pixel in the middle of the
        // window can be compared exactly.
        var magenta = new byte[40 * 30 * 4];
        for (int i = 0; i < magenta.Length; i += 4)
            (magenta[i], magenta[i + 1], magenta[i + 2], magenta[i + 3]) = (255, 0, 255, 255);
        var thumbnail = new Picture("thumb", 40, 30, magenta);

        var frame = UiArt.LaunchFrame();
        var button = UiArt.LaunchButton(thumbnail);
        var (left, top, width, height) = UiArt.LaunchWindow;
        int cx = left + (width / 2), cy = top + (height / 2);

        // The bare frame must be clear here, or the thumbnail could not show through it in the
        // finished button.
        Assert.Equal(0, frame.AlphaAt(cx / (float)frame.Width, cy / (float)frame.Height));
        int at = ((cy * button.Width) + cx) * 4;
        Assert.Equal(new byte[] { 255, 0, 255, 255 }, button.Rgba[at..(at + 4)]);
        // The frame itself is solid round the window.
        Assert.Equal(255, button.AlphaAt(0.5f, ((top / 2f) + 4) / button.Height));
    }

    /// <summary>The mean colour of a picture's solid pixels.</summary>
    static (float R, float G, float B) MeanColour(Picture p)
    {
        // Sums are kept as doubles so that adding up a large picture loses no precision. With no
        // solid pixel the division gives NaN, and the caller's distance check then fails.
        double r = 0, g = 0, b = 0;
        int n = 0;
        for (int i = 0; i < p.Rgba.Length; i += 4)
        {
            // Skipping pixels below 250 leaves out soft edges and shadows, whose colours would
            // blur the mean.
            if (p.Rgba[i + 3] < 250)
                continue;
            (r, g, b, n) = (r + p.Rgba[i], g + p.Rgba[i + 1], b + p.Rgba[i + 2], n + 1);
        }
        return ((float)(r / n), (float)(g / n), (float)(b / n));
    }

    [Fact]
    public void The_stock_image_buttons_each_look_their_own_way()
    {
        var pictures = UiArt.StockImageKinds.Select(UiArt.LinkButton).ToArray();
        Assert.Equal(4, pictures.Length);
        for (int i = 0; i < pictures.Length; i++)
        {
            // Starting at i + 1 compares each pair once, six pairs for four pictures.
            for (int j = i + 1; j < pictures.Length; j++)
            {
                var (a, b) = (MeanColour(pictures[i]), MeanColour(pictures[j]));
                // This is the straight-line distance in RGB. Two means 30 apart in all three
                // channels are about 52 apart and just pass the limit of 50.
                float distance = MathF.Sqrt(((a.R - b.R) * (a.R - b.R)) + ((a.G - b.G) * (a.G - b.G)) + ((a.B - b.B) * (a.B - b.B)));
                Assert.True(distance > 50, $"{UiArt.StockImageKinds[i]} and {UiArt.StockImageKinds[j]} are too alike in colour ({distance:0})");
            }
        }
    }

    /// <summary>Yellow shapes in the language badge of the left of a button, each as its pixel count and centre.</summary>
    static List<(int Size, float X, float Y)> YellowShapes(Picture p, int right)
    {
        // Needs strong red and green with little blue, so white fails on its blue and red on its
        // green.
        bool Yellow(int x, int y)
        {
            int i = ((y * p.Width) + x) * 4;
            return p.Rgba[i + 3] > 200 && p.Rgba[i] > 200 && p.Rgba[i + 1] > 150 && p.Rgba[i + 2] < 110;
        }
        var seen = new bool[p.Width * p.Height];
        var shapes = new List<(int, float, float)>();
        for (int y = 0; y < p.Height; y++)
        {
            for (int x = 0; x < right; x++)
            {
                if (seen[(y * p.Width) + x] || !Yellow(x, y))
                    continue;
                // Flood fill from the first unseen yellow pixel. An explicit stack is used, so a
                // large patch cannot overflow the call stack.
                var stack = new Stack<(int X, int Y)>([(x, y)]);
                seen[(y * p.Width) + x] = true;
                int n = 0;
                float sx = 0, sy = 0;
                while (stack.TryPop(out var q))
                {
                    (n, sx, sy) = (n + 1, sx + q.X, sy + q.Y);
                    // Four neighbours are followed, so patches that touch only at a corner count
                    // as separate shapes.
                    foreach (var (nx, ny) in new[] { (q.X + 1, q.Y), (q.X - 1, q.Y), (q.X, q.Y + 1), (q.X, q.Y - 1) })
                    {
                        // The range tests must come first, because seen and Yellow index the pixel
                        // array directly. Stopping at right keeps yellow elsewhere on the button
                        // out of the patch.
                        if (nx < 0 || ny < 0 || nx >= right || ny >= p.Height || seen[(ny * p.Width) + nx] || !Yellow(nx, ny))
                            continue;
                        // Marking a pixel when it is pushed, not when it is popped, keeps it from
                        // being stacked and counted twice.
                        seen[(ny * p.Width) + nx] = true;
                        stack.Push((nx, ny));
                    }
                }
                // Patches under 12 pixels are dropped as specks. The sums divided by n give the
                // centre of the shape.
                if (n >= 12)
                    shapes.Add((n, sx / n, sy / n));
            }
        }
        return shapes;
    }

    [Fact]
    public void The_chinese_button_shows_one_large_and_four_small_yellow_stars_in_the_upper_left()
    {
        var button = UiArt.LanguageButton(16);
        // The badge is the circle at the left end of the button.
        int badge = button.Height;
        // Sorting by size puts the large star first, which the checks on shapes[0] and Skip(1)
        // rely on.
        var shapes = YellowShapes(button, badge).OrderByDescending(s => s.Size).ToList();
        Assert.Equal(5, shapes.Count);
        var big = shapes[0];
        Assert.All(shapes.Skip(1), s => Assert.True(big.Size > 3 * s.Size, $"a small star of {s.Size} beside a large one of {big.Size}"));
        // The large star left of the small ones, and all of them above the badge's lower part.
        Assert.All(shapes.Skip(1), s => Assert.True(s.X > big.X, "a small star lies left of the large one"));
        float middle = shapes.Average(s => s.Y);
        Assert.True(middle < button.Height * 0.5f, "the stars are not in the upper part");
    }

    [Fact]
    public void An_unknown_link_kind_is_refused() =>
        Assert.Throws<ArgumentException>(() => UiArt.LinkButton("shop"));
}
