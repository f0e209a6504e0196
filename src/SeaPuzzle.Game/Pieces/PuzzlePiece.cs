using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Game.Core;

namespace SeaPuzzle.Game.Pieces;

/// <summary>
/// A draggable piece of a level or interlude picture. One class serves every piece class of the game:
/// its member row gives the class name, the manager it reports to, the default snap distance and the
/// names of its object fields. The row's variant picks the start-up steps; everything after start-up is
/// the same for every piece.
/// </summary>
/// <remarks>
/// A missing scene object is used without a test: the engine catches the failure, logs it under the
/// member class name and ends only that handler, which is exactly how a half-built scene should fail.
/// </remarks>
public sealed class PuzzlePiece : Script
{
    /// <summary>Length of the slide back to the start position, in seconds of game time.</summary>
    public const float SlideSeconds = 0.3f;

    Vector3 offset;
    Vector3 startPosition;
    bool isDragging;
    AudioSource? audioSource;

    // Counts accepted presses; a slide that sees a newer press than its own ends without moving.
    int pressCount;

    public PuzzlePiece(PieceMember member)
    {
        ArgumentNullException.ThrowIfNull(member);
        Member = member;
        snapDistance = member.SnapDefault;
        string[] objectFields = [member.HomeField, .. member.PictureFields];
        if (member.ExtraField is { } extra)
            objectFields = [.. objectFields, extra];
        Fields = new SceneFields(member.ClassName, objectFields);
    }

    public PieceMember Member { get; }

    public override string Name => Member.ClassName;

    /// <summary>The target place: a snap takes its world position exactly.</summary>
    public SceneObject? targetPosition;

    /// <summary>World units; the constructor sets the class's default and the scene may store another.</summary>
    public float snapDistance;

    public Clip? correctSound;

    public Clip? wrongSound;

    /// <summary>Set by the first snap and never cleared; the completion manager reads it.</summary>
    public bool isPlaced;

    /// <summary>
    /// The object fields whose names differ per class: the home object, the whole picture (four in a
    /// four-picture scene) and, in levels 2 and 6, the single-clip player object.
    /// </summary>
    public SceneFields Fields { get; }

    /// <summary>True from an accepted press to the next release.</summary>
    public bool IsDragging => isDragging;

    SceneObject? Home => Fields.Get<SceneObject>(Member.HomeField);

    SceneObject? FieldObject(string name) => Fields.Get<SceneObject>(name);

    protected override void OnBegin()
    {
        audioSource = Object.Audio;
        if (Member.Variant == PieceVariant.FourPicture)
        {
            foreach (var picture in Member.PictureFields)
                FieldObject(picture)!.SetActive(false);
            return;
        }

        FieldObject(Member.PictureFields[0])!.SetActive(false);
        switch (Member.Variant)
        {
            case PieceVariant.Level2:
                FieldObject(Member.ExtraField!)!.SetActive(false);
                break;
            case PieceVariant.Level6:
                FieldObject(Member.ExtraField!)!.SetActive(false);
                Home!.SetActive(true);
                break;
        }

        // Labels stay active so the manager can find them by name; only their pictures go.
        foreach (var label in Member.Labels!.InHidingOrder)
            World.Find(label.Name)!.Sprite!.Visible = false;
    }

    /// <summary>The pointer projected into the world at the piece's own depth in front of the camera.</summary>
    Vector3 GetMouseWorldPos()
    {
        var pointer = World.PointerScreen;
        float depth = World.MainCamera!.WorldToScreen(Object.Position).Z;
        return World.MainCamera!.ScreenToWorld(new Vector3(pointer.X, pointer.Y, depth));
    }

    protected override void OnPress()
    {
        if (isDragging)
            return;
        // A piece in the child's hand is no longer sliding back: without this an older slide would keep
        // pulling it, and could carry a piece that has just snapped away from its place.
        pressCount++;
        startPosition = Object.Position;
        var position = Object.Position;
        var pointerWorld = GetMouseWorldPos();
        isDragging = true;
        offset = position - pointerWorld;
    }

    protected override void OnDrag()
    {
        if (!isDragging)
            return;
        Object.Position = OnScreen(GetMouseWorldPos() + offset);
        Home!.SetActive(false);
    }

    /// <summary>Keeps the piece's centre inside the view, so a piece dragged by its edge to the screen's edge
    /// can't be left (or slide back to) where a child can no longer reach it.</summary>
    Vector3 OnScreen(Vector3 p)
    {
        if (World.MainCamera is not { } camera)
            return p;
        var (left, bottom, right, top) = camera.Visible;
        return new Vector3(Math.Clamp(p.X, left, right), Math.Clamp(p.Y, bottom, top), p.Z);
    }

    protected override void OnRelease()
    {
        isDragging = false;
        var target = targetPosition!.Position;
        var here = Object.Position;
        float dx = here.X - target.X, dy = here.Y - target.Y, dz = here.Z - target.Z;
        float xy = (dx * dx) + (dy * dy);
        float d = MathF.Sqrt(xy + (dz * dz));
        if (d < snapDistance)
        {
            Object.Position = targetPosition.Position;
            isPlaced = true;
            audioSource!.PlayOnce(correctSound);
            CompletionManagers.Instance(Member.ManagerClass)!.CheckAllPieces();
        }
        else
        {
            Run(ReturnToStart(), nameof(ReturnToStart));
            audioSource!.PlayOnce(wrongSound);
        }
    }

    /// <summary>A new, unstarted slide from where the piece is now back to its start position.</summary>
    IEnumerator<Wait?> ReturnToStart()
    {
        int press = pressCount;
        float elapsed = 0f;
        const float duration = SlideSeconds;
        var currentPos = Object.Position;
        while (elapsed < duration)
        {
            float t = Math.Clamp(elapsed / duration, 0f, 1f);
            Object.Position = currentPos + ((startPosition - currentPos) * t);
            elapsed += World.DeltaTime;
            yield return null;
            if (press != pressCount)
                yield break;
        }
        Object.Position = startPosition;
    }
}
