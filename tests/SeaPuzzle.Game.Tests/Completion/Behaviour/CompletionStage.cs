using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Engine.Testing;
using SeaPuzzle.Game.Completion;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Pieces;

namespace SeaPuzzle.Game.Tests.Completion.Behaviour;

/// <summary>
/// Manager slots and the chosen language are process-wide, so these tests run alone, after the
/// parallel ones.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class CompletionSerial
{
    public const string Name = SharedState.Name;
}

/// <summary>One thing the completion did that the outside world can see, with what was on show then.</summary>
sealed record Step(string What, IReadOnlyList<string> ActiveFields, IReadOnlyList<string> VisibleLabels);

/// <summary>What to leave out of or change in a one-scene fixture.</summary>
public sealed record CompletionSetup
{
    public int Language { get; init; } = 1;

    /// <summary>isPlaced of each entry of <c>allPieces</c>; a null entry is an empty slot, a null list no array.</summary>
    public bool?[]? Pieces { get; init; } = [true, true];

    public int Count1 { get; init; } = 2;
    public int Count2 { get; init; } = 3;
    public SpawnArea Area1 { get; init; } = new(new Vector2(-6, -3), new Vector2(-1, 3));
    public SpawnArea Area2 { get; init; } = new(new Vector2(1, -3), new Vector2(6, 3));

    /// <summary>A scene value left empty: an object field, a balloon template, a clip field.</summary>
    public string? Empty { get; init; }

    /// <summary>A looked-up object the scene does not hold.</summary>
    public string? Missing { get; init; }

    /// <summary>A label the scene holds without a picture.</summary>
    public string? Pictureless { get; init; }

    public bool ManagerAudio { get; init; } = true;

    /// <summary>Lets the advertising service report ready before the test goes on.</summary>
    public bool Ready { get; init; }

    /// <summary>Puts the pieces on objects of their own, below their targets, so a test can drag them.</summary>
    public bool PiecesOnBoard { get; init; }
}

/// <summary>
/// A level or interlude scene holding just what its completion manager touches, built from the manager's
/// member row: its object fields (hidden, as the pieces leave them), its cleared objects and a few
/// look-alikes that must survive, its labels with hidden pictures, clips named after their fields, and
/// balloon templates that note each copy.
/// </summary>
sealed class CompletionStage
{
    public static readonly Vector2 ManagerAt = new(0, 4);

    readonly List<Step> steps = [];

    CompletionStage(ManagerMember member, CompletionSetup setup)
    {
        Member = member;
        Setup = setup;
    }

    public ManagerMember Member { get; }
    public CompletionSetup Setup { get; }
    public HeadlessHost Host { get; private set; } = null!;
    public ManagerScript Manager { get; private set; } = null!;
    public Dictionary<string, SceneObject> FieldObjects { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, SceneObject> Labels { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, SceneObject> Cleared { get; } = new(StringComparer.Ordinal);
    public List<SceneObject> LookAlikes { get; } = [];
    public Dictionary<string, Clip> Clips { get; } = new(StringComparer.Ordinal);
    public List<(SceneObject Piece, SceneObject Target)> Board { get; } = [];
    public IReadOnlyList<Step> Steps => steps;
    Reporter reporter = null!;

    public ScriptedAdverts Adverts => Host.Adverts;
    public IEnumerable<LogEntry> Errors => Host.Errors;

    public static CompletionStage Of(string className, CompletionSetup? setup = null) =>
        Of(ManagerMembers.ByClass(className) ?? throw new ArgumentException(className), setup);

    public static CompletionStage Of(ManagerMember member, CompletionSetup? setup = null)
    {
        var stage = new CompletionStage(member, setup ?? new CompletionSetup());
        SharedState.ForgetManager(member.ClassName);
        VeriAktarici.secilenDeger = stage.Setup.Language;
        var list = new SceneList();
        list.Add("level", stage.Build);
        list.Add("elsewhere", _ => { });
        stage.Host = new HeadlessHost(list);
        stage.Host.World.Adverts = new TapedAdverts(stage.Host.Adverts, stage.Note);
        stage.Host.World.AudioOut = new TapedAudio(stage.Host.Audio, stage.Note);
        stage.Host.Boot();
        if (stage.Setup.Ready)
        {
            stage.Adverts.ReportReady();
            stage.Host.Frame();
        }
        return stage;
    }

    /// <summary>A piece of the scene reports a snap; the frame then runs to its end, removals included.</summary>
    public void Complete()
    {
        reporter.Due = true;
        Host.Frame();
    }

    public int Balloons(string template) => Host.World.Objects.Count(o => o.Name == template && !o.IsRemoved);

    public IEnumerable<Vector3> BalloonPositions(string template) =>
        Host.World.Objects.Where(o => o.Name == template).Select(o => o.Position);

    public IEnumerable<string> Played => Host.Audio.Played.Select(p => p.Clip.Name);

    public IEnumerable<string> VisibleLabels => Labels.Values.Where(l => l.Sprite is { Visible: true }).Select(l => l.Name);

    public bool AllClearedGone => Cleared.Values.All(o => o.IsRemoved);

    public bool NoneClearedGone => Cleared.Values.All(o => !o.IsRemoved);

    public int Loads => Adverts.Loads.Count;

    public IAdvert? HeldAdvert => Manager.HeldAdvert;

    /// <summary>Delivers, at the next frame, an answer of our own making to load number <paramref name="index"/>.</summary>
    public void Answer(int index, IAdvert? advert, string? error)
    {
        var call = Adverts.Loads[index];
        Host.World.Post(() => call.Answer(advert, error));
        Host.Frame();
    }

    /// <summary>Answers load number <paramref name="index"/> through the service double and runs the frame that delivers it.</summary>
    public ScriptedAdvert? AnswerLoad(int index, bool advert = true, string? error = null, bool canShow = true)
    {
        var made = Adverts.Answer(index, advert, error, canShow);
        Host.Frame();
        return made;
    }

    void Note(string what) => steps.Add(new Step(
        what,
        [.. FieldObjects.Where(f => f.Value.ActiveSelf).Select(f => f.Key)],
        [.. VisibleLabels]));

    void Build(World w)
    {
        var managerObject = w.Create("manager");
        managerObject.Position = new Vector3(ManagerAt, 0);
        if (!Setup.ManagerAudio)
            managerObject.Audio = null;

        foreach (var field in Member.ObjectFields)
        {
            var o = w.Create(field.Name);
            o.Sprite = new Sprite(Square(), new Vector2(2, 2));
            // The pieces hid these at start; the one switched off at completion starts on.
            o.SetActive(field.Role == ObjectRole.SwitchedOff);
            FieldObjects[field.Name] = o;
        }

        foreach (var name in Member.ClearedNames.Where(n => n != Setup.Missing))
            Cleared[name] = w.Create(name);
        foreach (var name in LookAlikeNames())
            LookAlikes.Add(w.Create(name));

        for (int n = 1; n <= 18 && Member.Labels is not null; n++)
        {
            var name = Member.LabelName(n)!;
            if (name == Setup.Missing)
                continue;
            var o = w.Create(name);
            if (name != Setup.Pictureless)
                o.Sprite = new Sprite(Square(), new Vector2(3, 1)) { Visible = false };
            Labels[name] = o;
        }

        foreach (var clip in (IEnumerable<string>)[.. ManagerFields.NameClipsDeclared, ManagerFields.Applause])
            Clips[clip] = new Clip(clip, new float[10], 1000);

        Manager = ManagerScripts.Create(Member);
        Fill(Manager, w);
        managerObject.Add(Manager);
        reporter = w.Create("reporter").Add(new Reporter(Member.ClassName));
    }

    // Names one step past the row's: the other spelling, and the next pair; none of them may be removed.
    IEnumerable<string> LookAlikeNames()
    {
        int next = Member.ClearedNames.Count(n => !n.Contains("a_", StringComparison.Ordinal) && !n.EndsWith('a')) + 1;
        bool bare = Member.Cleared == ClearedNaming.Bare;
        return bare ? [$"a{next}", $"a{next}a", "a1_0", "a1a_0"] : [$"a{next}_0", $"a{next}a_0", "a1", "a1a"];
    }

    void Fill(ManagerScript m, World w)
    {
        PuzzlePiece?[]? pieces = Setup.Pieces?.Select(MakePiece).ToArray();
        if (Setup.PiecesOnBoard)
            PutOnBoard(w, pieces!);
        var template1 = Empty("balloonPrefab") ? null : BalloonTemplate("balloon1");
        var template2 = Empty("balloonPrefab2") ? null : BalloonTemplate("balloon2");
        m.allPieces = pieces;
        if (((ISceneManager)m).NameClips is { } clips)
        {
            for (int n = 1; n <= 18; n++)
                clips.Of(n) = ClipOf(ManagerFields.NameClipOf(n)!);
        }
        if (m is FourPictureManager four)
            four.alkis = ClipOf(ManagerFields.Applause);
        var b = m.Balloons;
        (b.balloonPrefab, b.balloonCount, b.spawnAreaMin, b.spawnAreaMax) = (template1, Setup.Count1, Setup.Area1.Min, Setup.Area1.Max);
        (b.balloonPrefab2, b.balloonCount2, b.spawnAreaMin2, b.spawnAreaMax2) = (template2, Setup.Count2, Setup.Area2.Min, Setup.Area2.Max);
        FillObjects(m.Fields);
    }

    void FillObjects(SceneFields fields)
    {
        foreach (var (name, o) in FieldObjects)
            fields.Set(name, Empty(name) ? null : o);
    }

    void PutOnBoard(World w, PuzzlePiece?[] pieces)
    {
        for (int i = 0; i < pieces.Length; i++)
        {
            var piece = pieces[i]!;
            var target = w.Create($"target {i + 1}");
            target.Position = new Vector3(-4 + (3 * i), 0, 0);
            var o = w.Create($"piece {i + 1}");
            o.Position = target.Position - new Vector3(0, 3, 0);
            o.Sprite = new Sprite(Square(), new Vector2(1, 1));
            piece.targetPosition = target;
            foreach (var name in piece.Fields.Names)
                piece.Fields.Set(name, FieldObjects[name]);
            o.Add(piece);
            Board.Add((o, target));
        }
    }

    bool Empty(string field) => Setup.Empty == field;

    Clip? ClipOf(string field) => Empty(field) ? null : Clips[field];

    PuzzlePiece? MakePiece(bool? placed) => placed is bool p
        ? new PuzzlePiece(PieceMembers.ByClass(Member.PieceClass)!) { isPlaced = p }
        : null;

    ObjectTemplate BalloonTemplate(string name) => new(name, _ => Note(name));

    public static Picture Square()
    {
        var px = new byte[4 * 4 * 4];
        Array.Fill(px, (byte)255);
        return new Picture("square", 4, 4, px);
    }

    /// <summary>Stands in for the snapping piece: calls the manager through its class's slot, inside a frame.</summary>
    sealed class Reporter(string managerClass) : Script
    {
        public bool Due { get; set; }

        protected override void OnFrame()
        {
            if (!Due)
                return;
            Due = false;
            CompletionManagers.Instance(managerClass)!.CheckAllPieces();
        }
    }

    sealed class TapedAdverts(IAdvertService inner, Action<string> note) : IAdvertService
    {
        public void Start(Action ready) => inner.Start(ready);

        public void Load(string unitId, AdvertRequest request, Action<IAdvert?, string?> answer)
        {
            note($"load {unitId}");
            inner.Load(unitId, request, answer);
        }
    }

    sealed class TapedAudio(IAudioOut inner, Action<string> note) : IAudioOut
    {
        public void Play(Clip clip, float volume, Vector3? at, SceneObject? source)
        {
            note($"play {clip.Name}");
            inner.Play(clip, volume, at, source);
        }
    }
}

/// <summary>
/// An advert whose readiness the test sets. Unless told to act like the platform's (shown once only), it
/// stays showable after a show, so a second show by one routine would be seen.
/// </summary>
sealed class EagerAdvert : IAdvert
{
    public int Shows { get; private set; }
    public int Destroys { get; private set; }
    public bool Ready { get; set; } = true;
    public bool OnceOnly { get; init; }

    public event Action? Closed;
    public event Action<string>? ShowFailed;

    public bool CanShow() => Ready && !(OnceOnly && Shows > 0);
    public void Show() => Shows++;
    public void Destroy() => Destroys++;

    public void RaiseClosed() => Closed?.Invoke();
    public void RaiseShowFailed(string why) => ShowFailed?.Invoke(why);
}
