using System.Numerics;
using SeaPuzzle.Content;
using SeaPuzzle.Content.Text;
using SeaPuzzle.Content.Ui;
using SeaPuzzle.Engine;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Extras;
using SeaPuzzle.Game.Shell;

namespace SeaPuzzle.Game.Scenes;

/// <summary>The start scene, the language menu, the 23 menu pages and the advert page.</summary>
public static class MenuScenes
{
    const float LaunchFactor = 0.9f;
    const float RoundFactor = 0.8f;
    static readonly Vector3 PreviousAt = Canvas.World(120, 560);
    static readonly Vector3 NextAt = Canvas.World(1800, 560);
    // Bottom left: a level's home button sits top left, and the language menu's first row reaches the top
    // left too, so a second tap of a double tap on home finds nothing there to press on the next scene.
    static readonly Vector3 PageHomeAt = Canvas.World(120, 960);

    static int languageMenuPrepared;
    static int warmed;

    /// <summary>
    /// Makes and drops the pictures of a level and of a four-picture scene once, in the background while
    /// a language is chosen, so that the code that paints them is compiled before the first tap on a
    /// launch button: a first such scene would otherwise take several times as long to make as the rest.
    /// </summary>
    static void WarmUp()
    {
        if (Interlocked.Exchange(ref warmed, 1) == 1)
            return;
        // On one thread: the helpers are kept for page 01, which is made at the same time.
        Task.Run(() => Painters.Alone(() =>
        {
            _ = LevelContent.Build(1, 6);
            return Content.Art.FourPictureArt.Build(SceneCreatures.FourOf(SceneKey.Level(34)), SceneCreatures.FourPictureSeed(SceneKey.Level(34)));
        }));
    }

    public static void Start(World w)
    {
        // The play button is the only way on: make the language menu while the child looks at this one.
        if (Interlocked.Exchange(ref languageMenuPrepared, 1) == 0)
            w.Prepare(SceneListMembers.ByKey(SceneKey.LanguageMenu).BuildIndex);
        Canvas.Show(w, "backdrop", SharedArt.StartBackground, new Vector3(0, 0, 1), Layers.Backdrop, 1f / SharedArt.BackgroundScale);
        // Stored switched on: offline the scene reloads every frame, so only a warning that starts shown is seen.
        var warning = Canvas.Show(w, "uyari2_0", SharedArt.NetworkWarning, Canvas.World(960, 420), Layers.Label);
        w.Create("internet check").Add(new InternetCheck { uyari2_0 = warning });
        var play = SceneButtonMembers.On(SceneKey.Start).Single(b => b.Role == ButtonRole.Play);
        Button(w, play, SharedArt.PlayButton, Canvas.World(960, 760), 1f);
    }

    public static void LanguageMenu(World w)
    {
        _ = Prepare(SceneKey.LanguageMenu);
        // Every language button opens page 01.
        w.Prepare(SceneListMembers.ByKey(SceneKey.Page(1)).BuildIndex);
        WarmUp();
        Canvas.Show(w, "backdrop", SharedArt.PageBackground(0), new Vector3(0, 0, 1), Layers.Backdrop, 1f / SharedArt.BackgroundScale);
        const float factor = 0.8f;
        const int perRow = 4, languages = Languages.Count;
        foreach (int language in Languages.Numbers)
        {
            int i = language - 1;
            // Rows of four, each centred, the short last row too.
            int inRow = Math.Min(perRow, languages - (i / perRow * perRow));
            float x = 960 + ((i % perRow - ((inRow - 1) / 2f)) * 460);
            var at = Canvas.World(x, 190 + (i / perRow * 170));
            var o = Canvas.Show(w, $"dil_{language}", SharedArt.LanguageButton(language), at, Layers.Button, factor);
            o.Add(new ResimSecici { resimDegeri = language, tik1Sound = SharedArt.Click });
        }
    }

    public static void Page(World w, SceneKey key)
    {
        var page = MenuPageMembers.ByKey(key);
        // This page's pictures first, side by side; then its neighbours' in the background.
        _ = Prepare(key);
        PrepareNeighbours(w, page);
        Canvas.Show(w, "backdrop", SharedArt.PageBackground(key.Number), new Vector3(0, 0, 1), Layers.Backdrop, 1f / SharedArt.BackgroundScale);
        Paging(w, page);
        for (int i = 0; i < page.Launches.Count; i++)
        {
            var launch = page.Launches[i];
            var at = Canvas.World(450 + (i % 4 * 340), 360 + (i / 4 * 300));
            Button(w, launch, LaunchPicture(launch.Opens!.Value), at, LaunchFactor);
        }
        Links(w, page, key.Number == 23);
        Ornaments(w, key);
    }

    public static void AdvertPage(World w)
    {
        var page = MenuPageMembers.AdvertPage;
        _ = Prepare(SceneKey.AdvertPage);
        Canvas.Show(w, "backdrop", SharedArt.PageBackground(5), new Vector3(0, 0, 1), Layers.Backdrop, 1f / SharedArt.BackgroundScale);
        Paging(w, page);
        // The whole card is the link to the other game: a child taps the picture, not a small icon.
        foreach (var link in page.Links)
        {
            var card = Canvas.Show(w, link.ClassName, SharedArt.AdvertCard, Canvas.World(960, 540), Layers.Button, 0.62f);
            card.Add(new LinkButtonScript(link));
        }
    }

    static void Paging(World w, MenuPageMember page)
    {
        if (page.Previous is { } previous)
            Button(w, previous, SharedArt.PreviousButton, PreviousAt, RoundFactor);
        if (page.Next is { } next)
            Button(w, next, SharedArt.NextButton, NextAt, RoundFactor);
        if (page.PageHome is { } home)
            Button(w, home, SharedArt.HomeButton, PageHomeAt, RoundFactor);
    }

    static void Links(World w, MenuPageMember page, bool photos)
    {
        for (int i = 0; i < page.Links.Count; i++)
        {
            var link = page.Links[i];
            string kind = photos ? UiArt.StockImageKinds[i % UiArt.StockImageKinds.Count]
                : link.DefaultAddress == LinkButtonMembers.StorePage ? "store" : "maker";
            var at = photos ? Canvas.World(450 + (i * 340), 520) : Canvas.World(1580 + (i * 200), 120);
            var o = Canvas.Show(w, link.ClassName, SharedArt.LinkButton(kind), at, Layers.Button, photos ? 1.2f : RoundFactor);
            o.Add(new LinkButtonScript(link));
        }
    }

    /// <summary>The decorations of a page; those the size pulse names get their pulse.</summary>
    static void Ornaments(World w, SceneKey key)
    {
        var pulses = SizePulseMembers.ForScene(key);
        for (int i = 0; i < pulses.Count; i++)
        {
            var pulse = pulses[i];
            var at = Canvas.World(i == 0 ? 760 : 1160, 990);
            var ornament = Canvas.Show(w, pulse.OrnamentObject!, SharedArt.Ornament(key.Number + i), at, Layers.Ornament, 0.6f);
            ornament.Add(new BoyutAnimasyonu(pulse));
        }
    }

    static SceneObject Button(World w, SceneButtonMember row, Picture picture, Vector3 at, float factor)
    {
        var o = Canvas.Show(w, row.ClassName, picture, at, Layers.Button, factor);
        o.Add(new SceneButtonScript(row)).ClickClip = SharedArt.Click;
        return o;
    }

    // A page of launch buttons takes 50 ms or more to paint, too long to wait for at a page turn, and all
    // 170 of them hold about 65 MB: those of the shown page and of its neighbours are kept, and the
    // neighbours' are painted in the background when a page is built.
    const int PagesKept = 3;
    const int LaunchesPerPage = 8;
    static readonly Recent<SceneKey, Picture> launchPictures = new(PagesKept * LaunchesPerPage);

    static Picture LaunchPicture(SceneKey opens) => launchPictures.Get(opens, () => PaintLaunchPicture(opens));

    /// <summary>Makes a menu scene's pictures ahead of its load, on any thread; returns those it shows.</summary>
    public static IReadOnlyList<Picture> Prepare(SceneKey key) => SharedArt.Prepare(PicturesOf(key));

    /// <summary>
    /// The pictures a menu scene shows that may need painting, the largest (its background) first so
    /// that it is begun first when they are made side by side.
    /// </summary>
    static List<Func<Picture>> PicturesOf(SceneKey key) => key.Kind switch
    {
        SceneKind.Start => [() => SharedArt.StartBackground, () => SharedArt.NetworkWarning, () => SharedArt.PlayButton],
        SceneKind.LanguageMenu => [() => SharedArt.PageBackground(0), .. Languages.Numbers.Select(LanguageButtonOf)],
        SceneKind.AdvertPage => [() => SharedArt.PageBackground(5), () => SharedArt.AdvertCard, .. RoundButtons],
        SceneKind.MenuPage => [
            () => SharedArt.PageBackground(key.Number),
            .. MenuPageMembers.ByKey(key).Launches.Select(l => LaunchPictureOf(l.Opens!.Value)),
            .. RoundButtons,
        ],
        _ => [],
    };

    static readonly Func<Picture>[] RoundButtons = [() => SharedArt.PreviousButton, () => SharedArt.NextButton, () => SharedArt.HomeButton];

    static Func<Picture> LanguageButtonOf(int language) => () => SharedArt.LanguageButton(language);

    static Func<Picture> LaunchPictureOf(SceneKey opens) => () => LaunchPicture(opens);

    /// <summary>Makes the pages one tap away from this one in the background.</summary>
    static void PrepareNeighbours(World w, MenuPageMember page)
    {
        foreach (var button in new[] { page.Previous, page.Next })
            if (button != null && SceneListMembers.Resolve(button.Target) is { Key.Kind: SceneKind.MenuPage or SceneKind.AdvertPage } near)
                w.Prepare(near.BuildIndex);
    }

    static Picture PaintLaunchPicture(SceneKey opens)
    {
        return UiArt.LaunchButton(SceneCreatures.Of(opens).Select(c => c.Look).ToArray());
    }
}
