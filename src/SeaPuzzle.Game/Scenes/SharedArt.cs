using System.Collections.Concurrent;
using SeaPuzzle.Content;
using SeaPuzzle.Content.Audio;
using SeaPuzzle.Content.Ui;
using SeaPuzzle.Engine;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Shell;

namespace SeaPuzzle.Game.Scenes;

/// <summary>
/// Pictures and sounds that many scenes share. Each is made once per run and kept: they are the same
/// every time, and remaking them would slow every scene change.
/// </summary>
public static class SharedArt
{
    /// <summary>Backgrounds are painted at half size and shown doubled: they are smooth, and it is 4x less work.</summary>
    public const float BackgroundScale = 0.5f;

    static readonly ConcurrentDictionary<string, Lazy<Picture>> pictures = new(StringComparer.Ordinal);
    static readonly ConcurrentDictionary<string, Lazy<Clip>> clips = new(StringComparer.Ordinal);

    // Pictures with text in them were drawn with the fonts of the old asset folder.
    static SharedArt() => Assets.Changed += pictures.Clear;

    static Picture P(string key, Func<Picture> make) => pictures.GetOrAdd(key, _ => new Lazy<Picture>(() => Repaintable(make))).Value;

    /// <summary>
    /// A kept picture that can paint itself again, so that a host may drop its pixels once they are
    /// uploaded: the picture is then held as its press mask, and painted again (ahead of the scene
    /// that needs it, where a button's click gives the time) only if its upload was let go.
    /// </summary>
    static Picture Repaintable(Func<Picture> make)
    {
        var first = make();
        return new Picture(first.Name, first.Width, first.Height, first.Rgba, () => make().Rgba);
    }
    static Clip C(string key, Func<Clip> make) => clips.GetOrAdd(key, _ => new Lazy<Clip>(make)).Value;

    /// <summary>Menu page backgrounds are 0..23; any other number (a level's) is folded into that range, so the
    /// cache stays bounded however many scenes are visited.</summary>
    public static Picture PageBackground(int page)
    {
        int folded = ((page % 24) + 24) % 24;
        return backgrounds.Get(folded, () => UiArt.PageBackground(folded, BackgroundScale));
    }

    /// <summary>
    /// The backdrop of a level or interlude scene: the background of the page that opens it, which is
    /// painted and uploaded already when its launch button is tapped.
    /// </summary>
    public static Picture BackdropOf(SceneKey scene) => PageBackground(MenuPageMembers.PageOf(scene).Number);

    // All 24 would hold 48 MB: the shown page's, its neighbours' and a level's are enough. They keep
    // their pixels, so a page that comes back is uploaded again without being painted again.
    static readonly Recent<int, Picture> backgrounds = new(4);

    /// <summary>Paints pictures that are painted on first use (or were let go after upload), side by side, ahead of it; returns them.</summary>
    public static IReadOnlyList<Picture> Prepare(params IEnumerable<Picture> made) => Prepare(made.Select(p => (Func<Picture>)(() => p)));

    /// <summary>Makes pictures side by side and paints them as <see cref="Prepare(IEnumerable{Picture})"/> does; returns them in order.</summary>
    public static IReadOnlyList<Picture> Prepare(IEnumerable<Func<Picture>> makers) => Painters.Make(makers.Select(make => (Func<Picture>)(() =>
    {
        var picture = make();
        picture.PaintAhead();
        return picture;
    })).ToList());
    public static Picture StartBackground => P("start", () => UiArt.StartBackground(BackgroundScale));
    public static Picture PlayButton => P("play", UiArt.PlayButton);
    public static Picture NextButton => P("next", UiArt.NextButton);
    public static Picture PreviousButton => P("previous", UiArt.PreviousButton);
    public static Picture HomeButton => P("home", UiArt.HomeButton);
    public static Picture SpeakerButton => P("speaker", UiArt.SpeakerButton);
    public static Picture NetworkWarning => P("warning", UiArt.NetworkWarning);
    public static Picture AdvertCard => P("advert", () => UiArt.AdvertCard());
    public static Picture StarBurst => P("star", UiArt.StarBurst);
    public static Picture PopEffect => P("pop", UiArt.PopEffect);
    public static Picture Balloon(int colour) => P($"balloon {colour % UiArt.BalloonColourCount}", () => UiArt.Balloon(colour));
    public static Picture Ornament(int kind) => P($"ornament {kind % UiArt.OrnamentKindCount}", () => UiArt.Ornament(kind));
    public static Picture LanguageButton(int language) => P($"language {language}", () => UiArt.LanguageButton(language));
    public static Picture LinkButton(string kind) => P($"link {kind}", () => UiArt.LinkButton(kind));

    /// <summary>
    /// Jobs that make what every puzzle scene uses besides its own pictures: the star burst, the
    /// balloons and their pop, the sounds of pieces and balloons. Each is made once, on first use; run
    /// beside a scene's own painting, they are not made one after another in the first puzzle's load.
    /// </summary>
    public static IReadOnlyList<Action> PuzzleParts { get; } =
    [
        () => _ = StarBurst,
        () => _ = PopEffect,
        .. Enumerable.Range(0, UiArt.BalloonColourCount).Select(colour => (Action)(() => _ = Balloon(colour))),
        () => _ = Correct,
        () => _ = Wrong,
        () => _ = Pop,
    ];

    public static Clip Click => C("click", SoundSynth.Click);
    public static Clip Correct => C("correct", SoundSynth.Correct);
    public static Clip Wrong => C("wrong", SoundSynth.Wrong);
    public static Clip Pop => C("pop", SoundSynth.Pop);
    public static Clip Applause => C("applause", SoundSynth.Applause);
    public static Clip Jingle(int variant) => C($"jingle {variant}", () => SoundSynth.Jingle(variant));
}
