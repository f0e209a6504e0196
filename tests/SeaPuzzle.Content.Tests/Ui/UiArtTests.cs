using SeaPuzzle.Content.Ui;
using SeaPuzzle.Engine;

namespace SeaPuzzle.Content.Tests.Ui;

public class UiArtTests
{
    // Pressable pictures: a press lands on their opaque pixels, so the middle must be solid and the corners clear.
    public static TheoryData<string> Buttons() => new()
    {
        "play", "next", "previous", "home", "speaker", "store", "maker", "othergame", "photos",
        "language 1", "language 14", "language 18", "balloon 0", "balloon 11",
    };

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
        foreach (var (u, w) in new[] { (0.005f, 0.005f), (0.995f, 0.005f), (0.005f, 0.995f), (0.995f, 0.995f) })
            Assert.Equal(0, picture.AlphaAt(u, w));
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
        for (int i = 3; i < picture.Rgba.Length; i += 4)
            Assert.True(picture.Rgba[i] == 255, $"{name} is see-through at pixel {i / 4}");
    }

    [Fact]
    public void Pages_differ_from_each_other()
    {
        Assert.NotEqual(UiArt.PageBackground(1).Rgba, UiArt.PageBackground(2).Rgba);
        Assert.Equal(UiArt.PageBackground(3).Rgba, UiArt.PageBackground(3).Rgba);
    }

    [Fact]
    public void A_launch_button_shows_its_thumbnail_through_the_frame_window()
    {
        var magenta = new byte[40 * 30 * 4];
        for (int i = 0; i < magenta.Length; i += 4)
            (magenta[i], magenta[i + 1], magenta[i + 2], magenta[i + 3]) = (255, 0, 255, 255);
        var thumbnail = new Picture("thumb", 40, 30, magenta);

        var frame = UiArt.LaunchFrame();
        var button = UiArt.LaunchButton(thumbnail);
        var (left, top, width, height) = UiArt.LaunchWindow;
        int cx = left + (width / 2), cy = top + (height / 2);

        Assert.Equal(0, frame.AlphaAt(cx / (float)frame.Width, cy / (float)frame.Height));
        int at = ((cy * button.Width) + cx) * 4;
        Assert.Equal(new byte[] { 255, 0, 255, 255 }, button.Rgba[at..(at + 4)]);
        // The frame itself is solid round the window.
        Assert.Equal(255, button.AlphaAt(0.5f, ((top / 2f) + 4) / button.Height));
    }

    [Fact]
    public void An_unknown_link_kind_is_refused() =>
        Assert.Throws<ArgumentException>(() => UiArt.LinkButton("shop"));
}
