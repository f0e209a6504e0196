using System.Diagnostics;
using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Engine.Testing;
using SeaPuzzle.Game.Completion;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Pieces;
using SeaPuzzle.Game.Scenes;
using SeaPuzzle.Game.Shell;
using SeaPuzzle.Host;
using SkiaSharp;

namespace SeaPuzzle.Window.Tests;

/// <summary>
/// Plays the real program as a new user would, with X pointer events: play, a language, page 01, level 1
/// solved piece by piece, the advert closed, a balloon popped, home. A headless copy of the game with the
/// same seed runs beside it and says where things are; the screenshots say what the window shows.
/// </summary>
[Collection("window")]
public class PlayAsANewUserTests
{
    const int Seed = 7;

    internal static bool Near(SKColor a, SKColor b, int tolerance) =>
        Math.Abs(a.Red - b.Red) <= tolerance && Math.Abs(a.Green - b.Green) <= tolerance && Math.Abs(a.Blue - b.Blue) <= tolerance;

    internal static Vector2 CanvasOf(HeadlessHost mirror, Vector3 world) => mirror.ToScreen(world);

    /// <summary>The colour a picture object shows at a canvas point, read from its own pixels.</summary>
    internal static SKColor PictureColour(HeadlessHost mirror, SceneObject o, Vector2 canvas)
    {
        var cam = mirror.World.MainCamera!;
        var w = cam.ScreenToWorld(new Vector3(canvas, 0));
        var size = o.Sprite!.Size * new Vector2(o.WorldScale.X, o.WorldScale.Y);
        float u = (w.X - (o.Position.X - (size.X / 2))) / size.X;
        float v = ((o.Position.Y + (size.Y / 2)) - w.Y) / size.Y;
        var pic = o.Sprite.Picture!;
        int x = Math.Clamp((int)(u * pic.Width), 0, pic.Width - 1), y = Math.Clamp((int)(v * pic.Height), 0, pic.Height - 1);
        int i = ((y * pic.Width) + x) * 4;
        return new SKColor(pic.Rgba[i], pic.Rgba[i + 1], pic.Rgba[i + 2]);
    }

    /// <summary>Drags piece k (bare names, as in level 1 and the interludes) onto its place in the window and
    /// in the mirror alike; returns its target place.</summary>
    internal static SceneObject PlacePiece(GameWindow game, HeadlessHost mirror, int k, double rest = 0, double press = 0.05)
    {
        var piece = mirror.World.Find(PairNames.Piece(k, suffixed: false))!;
        var target = mirror.World.Find(PairNames.Target(k, suffixed: false))!;
        var grip = mirror.GripOf(piece);
        var drop = mirror.DropFor(piece, grip, target.Position);
        game.Drag(grip, drop, rest: rest, press: press);
        mirror.Drag(grip, drop, 8);
        Assert.True(piece.Get<PuzzlePiece>()!.isPlaced, $"piece {k} did not snap in the mirror");
        return target;
    }

    internal static void WaitForScene(GameWindow game, HeadlessHost mirror, string name, string shot)
    {
        // The window's scene change follows the click clip's length: wait for the game to say it shows the scene.
        game.WaitForScene(name);
        mirror.RunUntil(() => mirror.World.CurrentScene!.Name == name, 120);
        Assert.Equal(name, mirror.World.CurrentScene!.Name);
        mirror.Frames(2);
        game.Screenshot(shot).Dispose();
    }

    [WindowFact]
    public void A_new_player_plays_level_1_to_the_end_and_goes_home()
    {
        VeriAktarici.secilenDeger = 0;
        var mirror = new HeadlessHost(GameScenes.Build(), Seed).Boot();
        using var game = GameWindow.Start("--seed", Seed.ToString());

        // Start scene: the play button.
        var play = mirror.World.Find("play_button")!;
        using (var shot = game.Screenshot("01-start"))
            Assert.True(CentreShows(shot, mirror, play));
        var at = mirror.GripOf(play);
        game.Tap(at);
        mirror.Tap(at);
        WaitForScene(game, mirror, SceneListMembers.ByKey(SceneKey.LanguageMenu).Name, "02-language-menu");

        // English.
        var english = mirror.World.Objects.Single(o => o.Get<ResimSecici>() is { resimDegeri: 1 });
        using (var shot = game.Screenshot("02b-language-menu"))
            Assert.True(CentreShows(shot, mirror, english));
        at = mirror.GripOf(english);
        game.Tap(at);
        mirror.Tap(at);
        WaitForScene(game, mirror, SceneListMembers.ByKey(SceneKey.Page(1)).Name, "03-page-01");
        Assert.Equal(1, VeriAktarici.secilenDeger);

        // Level 1's launch button.
        var launch = mirror.World.Find(SceneButtonMembers.LaunchOf(SceneKey.Level(1)).ClassName)!;
        using (var shot = game.Screenshot("03b-page-01"))
            Assert.True(CentreShows(shot, mirror, launch));
        at = mirror.GripOf(launch);
        game.Tap(at);
        mirror.Tap(at);
        WaitForScene(game, mirror, SceneListMembers.ByKey(SceneKey.Level(1)).Name, "04-level-1");

        // Every piece, one by one, onto its place; the window must then show the finished picture there.
        var row = ManagerMembers.ByScene(SceneKey.Level(1))!;
        var whole = mirror.World.Objects.Single(o => o.Name == PieceMembers.ByScene(SceneKey.Level(1))!.PictureFields[0]);
        var completedAt = Stopwatch.StartNew();
        for (int k = 1; k <= row.PairCount; k++)
        {
            var target = PlacePiece(game, mirror, k);
            if (k == row.PairCount)
                completedAt.Restart();
            else
            {
                if (k == 1)
                    game.Screenshot("05-piece-01-star-burst").Dispose();
                // Around the place's centre, where the star burst does not reach yet; look until the piece
                // has come to rest there.
                var centre = CanvasOf(mirror, target.Position);
                var probes = new[] { new Vector2(-70, -55), new Vector2(70, -55), new Vector2(-70, 55), new Vector2(70, 55) }
                    .Select(d => centre + d).ToArray();
                int Matching(Shot shot) => probes.Count(p => Near(shot.At(p), PictureColour(mirror, whole, p), 28));
                using var shot = game.ScreenshotWhen($"05-piece-{k:00}", s => Matching(s) >= 3);
                int matching = Matching(shot);
                Assert.True(matching >= 3, $"piece {k}: only {matching} of 4 points at its place show the picture");
            }
        }

        // The finished picture, its name and the balloons, for the celebration: the spoken name and at
        // least the stand-in's celebration time. Then the advert card covers the screen.
        var label = mirror.World.Find("eng_denizkap_0")!;
        var name = ((ISceneManager)mirror.World.Objects.Select(o => o.Get<ManagerScript>()).Single(m => m != null)!).NameClips!.Of(1)!;
        float celebration = MathF.Max(DesktopAdverts.DefaultCelebrationTime, name.Length);
        SleepUntil(completedAt, celebration - 0.8f);
        using (var shot = game.Screenshot("06-celebration"))
        {
            Assert.False(CardShows(shot, mirror, whole), "the advert card came before the celebration was over");
            AssertShows(shot, mirror, label, "the name label");
        }
        SleepUntil(completedAt, celebration + 0.6f);
        using (var shot = game.Screenshot("06b-advert"))
            Assert.True(CardShows(shot, mirror, whole), "no advert card");

        // The game stands still under the card; it closes onto the same balloons and name.
        Thread.Sleep(3000);
        var closedAt = Stopwatch.StartNew();
        game.Tap(DesktopAdverts.CloseControl.Centre);
        Thread.Sleep(300);
        mirror.Seconds(celebration + (float)closedAt.Elapsed.TotalSeconds);
        using (var shot = game.Screenshot("07-advert-closed"))
        {
            var centre = CanvasOf(mirror, whole.Position);
            Assert.True(Near(shot.At(centre), PictureColour(mirror, whole, centre), 28) || IsBalloon(shot.At(centre)),
                $"the finished picture is not back: {shot.At(centre)}");
            AssertShows(shot, mirror, label, "the name label");
            var inView = mirror.World.Objects
                .Where(o => o.Get<Balloon>() != null && Math.Abs(o.Position.X) < 8.3f && Math.Abs(o.Position.Y) < 4.4f)
                .ToList();
            Assert.True(inView.Count >= 6, $"only {inView.Count} balloons are up after the card");
            int seen = inView.Count(b => IsBalloon(shot.At(CanvasOf(mirror, b.Position))));
            Assert.True(seen * 3 >= inView.Count * 2, $"only {seen} of {inView.Count} balloons show after the card");
        }

        // A balloon that stands apart from the others: found in the window near where the mirror has it,
        // since the window's game time after the card is known only to a fraction of a second, and tapped
        // on its body a little above, where it rises to by the tap. It is gone after the tap.
        var balloons = mirror.World.Objects.Where(o => o.Get<Balloon>() != null).ToList();
        var balloon = balloons
            .Where(o => Math.Abs(o.Position.X) < 7 && o.Position.Y is > -3 and < 1.5f)
            .OrderByDescending(o => balloons.Where(b => b != o).Select(b => Vector3.Distance(b.Position, o.Position)).DefaultIfEmpty(99).Min())
            .FirstOrDefault();
        Assert.NotNull(balloon);
        var bodyAt = CanvasOf(mirror, balloon.Position) - new Vector2(0, 0.15f * balloon.Sprite!.Size.Y * Canvas.PixelsPerUnit);
        var colour = PictureColour(mirror, balloon, bodyAt);
        var before = balloon.Position;
        mirror.Seconds(0.25f);
        float rise = (balloon.Position.Y - before.Y) * Canvas.PixelsPerUnit;
        using (var shot = game.Screenshot("07b-balloon"))
        {
            var matching = Enumerable.Range(-150, 301).Where(dy => Near(shot.At(bodyAt + new Vector2(0, dy)), colour, 24)).ToList();
            Assert.True(matching.Count > 0, "the balloon is not near where the mirror has it");
            bodyAt += new Vector2(0, matching[matching.Count / 2] - rise);
        }
        game.Tap(bodyAt);
        bool BalloonThere(Shot shot) => Near(shot.At(bodyAt + new Vector2(0, -20)), colour, 24);
        using (var shot = game.ScreenshotWhen("08-balloon-popped", s => !BalloonThere(s)))
            Assert.False(BalloonThere(shot), "the balloon is still there");

        // Home, back to page 01.
        var home = mirror.World.Find(PieceMembers.ByScene(SceneKey.Level(1))!.HomeField)!;
        at = mirror.GripOf(home);
        game.Tap(at);
        mirror.Tap(at);
        WaitForScene(game, mirror, SceneListMembers.ByKey(SceneKey.Page(1)).Name, "09-home-page-01");
        launch = mirror.World.Find(SceneButtonMembers.LaunchOf(SceneKey.Level(1)).ClassName)!;
        using (var shot = game.Screenshot("09b-home-page-01"))
            Assert.True(CentreShows(shot, mirror, launch));

        // Next, page after page, to the last one.
        for (int page = 2; page <= 23; page++)
        {
            var next = mirror.World.Objects.Single(o => o.Get<SceneButtonScript>() is { Member.Role: ButtonRole.Next });
            at = mirror.GripOf(next);
            game.Tap(at);
            mirror.Tap(at);
            if (page == 6)
            {
                WaitForScene(game, mirror, SceneListMembers.ByKey(SceneKey.AdvertPage).Name, "10-advert-page");
                next = mirror.World.Objects.Single(o => o.Get<SceneButtonScript>() is { Member.Role: ButtonRole.Next });
                at = mirror.GripOf(next);
                game.Tap(at);
                mirror.Tap(at);
            }
            WaitForScene(game, mirror, SceneListMembers.ByKey(SceneKey.Page(page)).Name, $"11-page-{page:00}");
        }
        Assert.Null(mirror.World.Objects.FirstOrDefault(o => o.Get<SceneButtonScript>() is { Member.Role: ButtonRole.Next }));
        Assert.False(game.Exited);
        Assert.DoesNotContain(game.Output, l => l.StartsWith("[error]", StringComparison.Ordinal));
    }

    [WindowFact]
    public void A_tap_whose_press_and_release_come_together_opens_the_language_menu()
    {
        VeriAktarici.secilenDeger = 0;
        var mirror = new HeadlessHost(GameScenes.Build(), Seed).Boot();
        using var game = GameWindow.Start("--seed", Seed.ToString());
        var at = mirror.GripOf(mirror.World.Find("play_button")!);
        game.Burst(at, ("down", null), ("up", null));
        mirror.Tap(at);
        WaitForScene(game, mirror, SceneListMembers.ByKey(SceneKey.LanguageMenu).Name, "30-burst-tap-language-menu");
        var english = mirror.World.Objects.Single(o => o.Get<ResimSecici>() is { resimDegeri: 1 });
        using (var shot = game.Screenshot("30b-burst-tap-language-menu"))
            Assert.True(CentreShows(shot, mirror, english));
        Assert.DoesNotContain(game.Output, l => l.StartsWith("[error]", StringComparison.Ordinal));
    }

    [WindowFact]
    public void An_interlude_scene_completes_in_the_window()
    {
        var key = SceneKey.Interlude(5);
        string name = SceneListMembers.ByKey(key).Name;
        using var game = StartOn(name, out var mirror);
        game.Screenshot("20-interlude-start").Dispose();
        var row = ManagerMembers.ByScene(key)!;
        for (int k = 1; k <= row.PairCount; k++)
        {
            PlacePiece(game, mirror, k);
        }
        // The card comes once the applause is over, and the game stands still under it.
        var completedAt = Stopwatch.StartNew();
        float celebration = MathF.Max(DesktopAdverts.DefaultCelebrationTime, SharedArt.Applause.Length);
        SleepUntil(completedAt, celebration + 0.6f);
        using (var advert = game.Screenshot("21-interlude-advert"))
            Assert.True(CardShows(advert, mirror, mirror.World.Find(PieceMembers.ByScene(key)!.PictureFields[0])!), "no advert card");
        Thread.Sleep(700);
        var closedAt = Stopwatch.StartNew();
        game.Tap(DesktopAdverts.CloseControl.Centre);
        Thread.Sleep(400);
        mirror.Seconds(celebration + (float)closedAt.Elapsed.TotalSeconds);
        using var shot = game.Screenshot("22-interlude-complete");
        var pieces = PieceMembers.ByScene(key)!;
        int shown = 0;
        foreach (var field in pieces.PictureFields)
        {
            var card = mirror.World.Find(field)!;
            // Corners of each finished card, clear of balloons more often than not.
            var probes = new[] { new Vector2(-150, -110), new Vector2(150, -110), new Vector2(-150, 110), new Vector2(150, 110) }
                .Select(d => CanvasOf(mirror, card.Position) + d);
            shown += probes.Count(p => Near(shot.At(p), PictureColour(mirror, card, p), 48));
        }
        Assert.True(shown >= 8, $"only {shown} of 16 points show the finished cards");
        Assert.DoesNotContain(game.Output, l => l.StartsWith("[error]", StringComparison.Ordinal));
    }

    [WindowFact]
    public void With_a_raylib_whose_symbol_table_is_noise_level_1_is_played_with_the_pointer_read_once_a_frame()
    {
        using var program = ProgramCopy.WithDamagedRaylib(LibraryDamage.SymbolsNoise);
        var key = SceneKey.Level(1);
        string name = SceneListMembers.ByKey(key).Name;
        using var game = StartOn(name, out var mirror, program.Folder);
        Assert.Single(game.Output, l => l.StartsWith("[warning] Pointer events come as a state once a frame (raylib's symbol table could not be read", StringComparison.Ordinal));
        var row = ManagerMembers.ByScene(key)!;
        // Switched off until the level is complete, so not found by name.
        var whole = mirror.World.Objects.Single(o => o.Name == PieceMembers.ByScene(key)!.PictureFields[0]);
        for (int k = 1; k <= row.PairCount; k++)
        {
            // Read once a frame, the pointer's last place counts only if it rests there for a frame before the
            // release, and a release and the next press in one frame are no release at all: the hand rests,
            // long enough for a frame of a loaded machine, on the press as on the drop.
            PlacePiece(game, mirror, k, rest: 0.25, press: 0.25);
            Thread.Sleep(100);
        }
        var completedAt = Stopwatch.StartNew();
        SleepUntil(completedAt, DesktopAdverts.DefaultCelebrationTime + 0.6f);
        using (var shot = game.Screenshot("40-polled-level-1-advert"))
            Assert.True(CardShows(shot, mirror, whole), "no advert card: level 1 was not completed");
        Assert.False(game.Exited);
        Assert.DoesNotContain(game.Output, l => l.StartsWith("[error]", StringComparison.Ordinal));
    }

    /// <summary>Levels of 4, 9 and 14 pieces: in the window every piece shows whole, where the mirror says it starts.</summary>
    [WindowFact]
    public void Levels_of_few_and_many_pieces_start_with_every_piece_in_full_view()
    {
        foreach (int level in new[] { 113, 16, 104 })
        {
            var key = SceneKey.Level(level);
            string name = SceneListMembers.ByKey(key).Name;
            using var game = StartOn(name, out var mirror);
            using var shot = game.Screenshot($"30-level-{level}-start");
            var row = ManagerMembers.ByScene(key)!;
            bool suffixed = row.Cleared == ClearedNaming.Suffixed;
            for (int k = 1; k <= row.PairCount; k++)
                AssertShows(shot, mirror, mirror.World.Find(PairNames.Piece(k, suffixed))!, $"level {level} piece {k}");
            Assert.DoesNotContain(game.Output, l => l.StartsWith("[error]", StringComparison.Ordinal));
        }
    }

    /// <summary>Whether the window shows an object's picture at its centre, as the mirror paints it.</summary>
    internal static bool CentreShows(Shot shot, HeadlessHost mirror, SceneObject o)
    {
        var centre = CanvasOf(mirror, o.Position);
        return Near(shot.At(centre), PictureColour(mirror, o, centre), 40);
    }

    /// <summary>The game opened straight on a scene, once it shows it, and a mirror standing on the same scene.</summary>
    internal static GameWindow StartOn(string scene, out HeadlessHost mirror, string? folder = null)
    {
        mirror = new HeadlessHost(GameScenes.Build(), Seed).Boot();
        mirror.World.LoadScene(scene);
        mirror.Frames(2);
        var game = GameWindow.StartFrom(folder ?? AppContext.BaseDirectory, "--seed", Seed.ToString(), "--scene", scene);
        game.WaitForScene(scene);
        return game;
    }

    internal static void SleepUntil(Stopwatch since, float seconds)
    {
        int ms = (int)((seconds * 1000) - since.ElapsedMilliseconds);
        if (ms > 0)
            Thread.Sleep(ms);
    }

    /// <summary>Whether the advert card covers the finished picture: points around its centre show the card.</summary>
    internal static bool CardShows(Shot shot, HeadlessHost mirror, SceneObject whole)
    {
        var card = SharedArt.AdvertCard;
        var centre = CanvasOf(mirror, whole.Position);
        var probes = new[] { new Vector2(-120, -90), new Vector2(120, -90), new Vector2(-120, 90), new Vector2(120, 90) }
            .Select(d => centre + d);
        return probes.Count(p =>
        {
            int i = (((int)p.Y * card.Width) + (int)p.X) * 4;
            return Near(shot.At(p), new SKColor(card.Rgba[i], card.Rgba[i + 1], card.Rgba[i + 2]), 28);
        }) >= 3;
    }

    /// <summary>Asserts that most of a picture's solid pixels (nine in ten unless told) show in the window as they are, uncovered; returns the share that does.</summary>
    internal static float AssertShows(Shot shot, HeadlessHost mirror, SceneObject o, string what, float share = 0.9f)
    {
        var pic = o.Sprite!.Picture!;
        var centre = CanvasOf(mirror, o.Position);
        var size = o.Sprite.Size * Canvas.PixelsPerUnit;
        var solid = new List<Vector2>();
        const int columns = 24;
        int rows = Math.Max(8, (int)(columns * size.Y / size.X));
        for (int gy = 1; gy < rows; gy++)
        {
            for (int gx = 1; gx < columns; gx++)
            {
                float u = gx / (float)columns, v = gy / (float)rows;
                var p = centre + new Vector2((u - 0.5f) * size.X, (v - 0.5f) * size.Y);
                // Inside a stroke or a fill, where the window's scaling cannot blend in a neighbour's colour.
                var colour = PictureColour(mirror, o, p);
                bool flat = pic.AlphaAt(u, v) == 255 && new[] { new Vector2(4, 0), new Vector2(-4, 0), new Vector2(0, 4), new Vector2(0, -4) }
                    .All(d => Near(PictureColour(mirror, o, p + d), colour, 12));
                if (flat)
                    solid.Add(p);
            }
        }
        Assert.True(solid.Count >= 8, $"{what} has too few solid pixels to look at");
        int shown = solid.Count(p => Near(shot.At(p), PictureColour(mirror, o, p), 40));
        Assert.True(shown >= solid.Count * share, $"{what}: only {shown} of {solid.Count} solid points show");
        return (float)shown / solid.Count;
    }

    static bool IsBalloon(SKColor c) => Math.Max(c.Red, Math.Max(c.Green, c.Blue)) - Math.Min(c.Red, Math.Min(c.Green, c.Blue)) > 90;
}
