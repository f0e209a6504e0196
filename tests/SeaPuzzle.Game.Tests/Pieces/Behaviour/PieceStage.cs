using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Engine.Testing;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Pieces;

namespace SeaPuzzle.Game.Tests.Pieces.Behaviour;

/// <summary>
/// Manager slots are process-wide, so every test that snaps a piece runs alone, after the parallel
/// tests, and cannot see another test's manager.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ManagerSlots
{
    /// <summary>
    /// Taking the name from SharedState puts these tests in one collection with any others that use
    /// the same constant.
    /// </summary>
    public const string Name = SharedState.Name;
}

/// <summary>Stands in for a scene's completion manager: registers itself when created, counts reports.</summary>
sealed class ManagerStandIn(string managerClass) : Script, ICompletionManager
{
    /// <summary>
    /// Each report stores whether the watched piece was placed at that moment, so a test can tell a
    /// report made too early from one made after placing.
    /// </summary>
    public List<bool> PlacedAtEachCheck { get; } = [];
    /// <summary>
    /// While this is null a report is recorded as false.
    /// </summary>
    public PuzzlePiece? Watched { get; set; }
    public int Checks => PlacedAtEachCheck.Count;

    /// <summary>
    /// Registration happens on creation, and Build creates the manager before the pieces, so the
    /// slot is filled by the time a piece exists.
    /// </summary>
    protected override void OnCreate() => CompletionManagers.SetInstance(managerClass, this);

    public void CheckAllPieces() => PlacedAtEachCheck.Add(Watched?.isPlaced ?? false);
}

/// <summary>What to leave out of or change in a one-level fixture scene.</summary>
public sealed record StageSetup
{
    public Vector3 PieceAt { get; init; } = new(-3, 0, 0);
    public Vector3 TargetAt { get; init; } = Vector3.Zero;
    public bool HomeOn { get; init; } = true;
    public bool WithManager { get; init; } = true;
    public bool WithAudio { get; init; } = true;
    public bool WithTarget { get; init; } = true;
    /// <summary>
    /// The label with this name is not created at all, so a search by name finds nothing.
    /// </summary>
    public string? MissingLabel { get; init; }
    /// <summary>
    /// The object for this field is still created and stays in ObjectFields, but each piece gets
    /// null for it. A test can thus see that the piece left the object untouched.
    /// </summary>
    public string? EmptyField { get; init; }
    public int Pieces { get; init; } = 1;
    public float Step { get; init; } = 1f / 60f;
}

/// <summary>A level or interlude scene with just what its pieces touch, built from the piece's member row.</summary>
sealed class PieceStage
{
    public static readonly Clip Correct = new("correct", new float[100], 1000);
    public static readonly Clip Wrong = new("wrong", new float[100], 1000);

    /// <summary>
    /// Of is the only caller. The members marked null! stay unset until the boot has run Build.
    /// </summary>
    PieceStage(PieceMember member, StageSetup setup)
    {
        Member = member;
        Setup = setup;
    }

    public PieceMember Member { get; }
    public StageSetup Setup { get; }
    public HeadlessHost Host { get; private set; } = null!;
    public List<PuzzlePiece> Pieces { get; } = [];
    /// <summary>
    /// Piece, and the helpers that use it, mean the first piece; further pieces are there as
    /// company.
    /// </summary>
    public PuzzlePiece Piece => Pieces[0];
    public SceneObject Target { get; private set; } = null!;
    public Dictionary<string, SceneObject> ObjectFields { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, SceneObject> Labels { get; } = new(StringComparer.Ordinal);
    public ManagerStandIn? Manager { get; private set; }

    public SceneObject Home => ObjectFields[Member.HomeField];

    public IEnumerable<PlayedClip> Played(Clip clip) => Host.Audio.Played.Where(p => p.Clip == clip);

    public static PieceStage Of(string className, StageSetup? setup = null) =>
        Of(PieceMembers.ByClass(className) ?? throw new ArgumentException(className), setup);

    public static PieceStage Of(PieceMember member, StageSetup? setup = null)
    {
        var stage = new PieceStage(member, setup ?? new StageSetup());
        // The slot may still hold a manager from an earlier test. Without this, a stage with
        // WithManager set to false could report to that one.
        SharedState.ForgetManager(member.ManagerClass);
        var list = new SceneList();
        // Build is only handed over here; it runs when the host boots the scene.
        list.Add("level", stage.Build);
        stage.Host = new HeadlessHost(list, step: stage.Setup.Step).Boot();
        return stage;
    }

    void Build(World w)
    {
        if (Setup.WithManager)
            Manager = w.Create("manager").Add(new ManagerStandIn(Member.ManagerClass));

        List<string> fields = [Member.HomeField, .. Member.PictureFields];
        if (Member.ExtraField is { } extra)
            fields.Add(extra);
        foreach (var name in fields)
        {
            var o = w.Create(name);
            o.Sprite = new Sprite(Square(), new Vector2(2, 2), layer: -1);
            // Only the home object takes its initial state from the setup. The others are left as
            // created, so a test can see the pieces switch them off.
            if (name == Member.HomeField)
                o.SetActive(Setup.HomeOn);
            ObjectFields[name] = o;
        }

        // Four-picture classes have no label list, so they get no labels.
        foreach (var label in Member.Labels?.InHidingOrder ?? [])
        {
            if (label.Name == Setup.MissingLabel)
                continue;
            var o = w.Create(label.Name);
            o.Sprite = new Sprite(Square(), new Vector2(1, 0.3f), layer: -1);
            Labels[label.Name] = o;
        }

        Target = w.Create("target");
        Target.Position = Setup.TargetAt;

        for (int i = 0; i < Setup.Pieces; i++)
        {
            var o = w.Create($"a{i + 1}");
            // Pieces are stacked 2.5 apart, so with the defaults the third is at (-3, 5, 0). Their
            // 1 by 1 sprites leave gaps, and a press at one centre does not touch a neighbour.
            o.Position = Setup.PieceAt + new Vector3(0, i * 2.5f, 0);
            o.Sprite = new Sprite(Square(), new Vector2(1, 1));
            if (!Setup.WithAudio)
                o.Audio = null;
            var piece = new PuzzlePiece(Member)
            {
                targetPosition = Setup.WithTarget ? Target : null,
                correctSound = Correct,
                wrongSound = Wrong,
            };
            // The same objects are shared by all pieces, as each start and drag acts on one common
            // set.
            foreach (var (name, obj) in ObjectFields)
                piece.Fields.Set(name, name == Setup.EmptyField ? null : obj);
            // The piece is fully wired before it joins its object, so its handlers cannot meet
            // half-filled fields.
            o.Add(piece);
            Pieces.Add(piece);
        }
        // This comes last because the manager is created before there is a piece to watch.
        if (Manager != null)
            Manager.Watched = Pieces[0];
    }

    // ---- driving ----

    public Vector3 PiecePosition => Piece.Object.Position;

    public void Press() => Host.PressAt(PiecePosition);

    /// <summary>Drags the first piece by its centre to a world point and lets go there.</summary>
    public void DragTo(Vector3 to, int steps = 6) => Host.DragWorld(PiecePosition, to, steps);

    /// <summary>Picks the piece up, puts it exactly at a point and lets go there.</summary>
    public void DropAt(Vector3 at)
    {
        // No frame runs between press and release. One would let the drag handler move the piece
        // back under the pointer and lose the exact position.
        Press();
        Piece.Object.Position = at;
        Host.Release();
    }

    /// <summary>
    /// One second is long enough for a missed piece to be back at its start.
    /// </summary>
    public void Settle() => Host.Seconds(1);

    /// <summary>
    /// Hidden means that the sprite is invisible; the label object itself may still be active.
    /// Callers that compare names sort them first.
    /// </summary>
    public IReadOnlyList<string> HiddenLabels =>
        Labels.Values.Where(l => l.Sprite is { Visible: false }).Select(l => l.Name).ToList();

    static Picture Square()
    {
        // 4 by 4 pixels at 4 bytes each make 64 bytes, all set to 255 for a fully filled square.
        var px = new byte[4 * 4 * 4];
        Array.Fill(px, (byte)255);
        return new Picture("square", 4, 4, px);
    }
}
