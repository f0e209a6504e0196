/*
 * Checks the star effect: it makes one burst from a template when its piece comes within an
 * acceptance distance of its correct place, and the burst is removed two seconds later.
 * Stage.Build sets up the piece, the place and the effect, and collects the bursts through the
 * template's callback. Tests move the objects between frames, step the host and look at the bursts
 * and the logged errors. Booting already runs one frame, so frame and error counts include it.
 */
using System.Numerics;
using SeaPuzzle.Engine;
using SeaPuzzle.Engine.Testing;
using SeaPuzzle.Game.Core;
using SeaPuzzle.Game.Extras;

namespace SeaPuzzle.Game.Tests.Extras.Behaviour;

public class StarEffectTests
{
    // A step that binary floats hold exactly, so "two seconds later" is an exact frame.
    const float Step = 0.25f;

    /// <summary>A piece carrying a star effect, its correct place, and every star burst made from the template.</summary>
    sealed class Stage
    {
        public HeadlessHost Host = null!;
        public SceneObject Piece = null!;
        public SceneObject Place = null!;
        public PuzzleParcasi Effect = null!;
        /// <summary>
        /// Bursts stay listed after the world removes them, so the count is the number ever made.
        /// </summary>
        public List<SceneObject> Bursts { get; } = [];

        public static Stage Build(
            Vector3 pieceAt,
            Vector3 placeAt,
            float? kabulMesafesi = null,
            string className = "puzzleparcasisahne43",
            bool withPlace = true,
            bool withTemplate = true,
            int scenes = 1)
        {
            var stage = new Stage();
            var template = new ObjectTemplate("yildiz_efekti", o => stage.Bursts.Add(o));
            // The same delegate serves each scene in the list. Loading another scene runs it
            // again, so Place, Piece and Effect then refer to the new scene's objects, while
            // Bursts keeps growing across loads.
            void Scene(World w)
            {
                stage.Place = w.Create("a1a_0");
                stage.Place.Position = placeAt;
                stage.Piece = w.Create("a1_0");
                stage.Piece.Position = pieceAt;
                stage.Effect = stage.Piece.Add(new PuzzleParcasi(StarEffectMembers.ByClass(className)!));
                if (withPlace)
                    stage.Effect.dogruYer = stage.Place;
                if (withTemplate)
                    stage.Effect.YildizEfektiPrefab = template;
                // Left unset when null, so the effect keeps the default distance that its class
                // brings.
                if (kabulMesafesi is float k)
                    stage.Effect.kabulMesafesi = k;
            }
            stage.Host = ExtrasStage.Boot(Step, [.. Enumerable.Repeat<Action<World>>(Scene, scenes)]);
            return stage;
        }
    }

    /// <summary>
    /// The limit is inclusive: (3, 4, 0) lies exactly 5 from the origin and fires at 5 but not at
    /// 4.99. The default rows bracket a distance of 0.01. Depth counts too, as a piece one unit in
    /// front of its place does not fire. A NaN on either side makes the comparison false, and a
    /// negative distance cannot be met even at zero separation.
    /// </summary>
    public static TheoryData<Vector3, Vector3, float?, bool> Distances => new()
    {
        // piece, correct place, acceptance distance (null: the class's default), fires
        { new(3, 4, 0), Vector3.Zero, 5f, true },
        { new(3, 4, 0), Vector3.Zero, 4.99f, false },
        { new(0.01f, 0, 0), Vector3.Zero, null, true },
        { new(0.0101f, 0, 0), Vector3.Zero, null, false },
        { new(1, 2, 1), new(1, 2, 0), null, false },
        { new(1, 2, 0.005f), new(1, 2, 0), null, true },
        { new(-2, 1.5f, 0), new(-2, 1.5f, 0), null, true },
        { new(6, -4, 0), new(-6, 4, 0), float.PositiveInfinity, true },
        { Vector3.Zero, Vector3.Zero, float.NaN, false },
        { Vector3.Zero, Vector3.Zero, -0.5f, false },
        { new(float.NaN, 0, 0), Vector3.Zero, 1f, false },
    };

    [Theory]
    [MemberData(nameof(Distances))]
    public void Fires_once_its_object_is_within_the_acceptance_distance_of_its_place(
        Vector3 pieceAt, Vector3 placeAt, float? kabulMesafesi, bool fires)
    {
        var stage = Stage.Build(pieceAt, placeAt, kabulMesafesi);
        // Further frames after the boot frame that already fired, so a second burst would show up
        // in the count.
        stage.Host.Frames(3);

        Assert.Equal(fires ? 1 : 0, stage.Bursts.Count);
        if (fires)
        {
            // Made on the very first frame, where the piece stood.
            Assert.Equal(pieceAt, stage.Bursts[0].Position);
            Assert.Null(stage.Bursts[0].Parent);
        }
        Assert.Empty(stage.Host.Errors);
    }

    [Fact]
    public void Fires_once_per_load_of_its_scene_however_often_the_piece_comes_back()
    {
        var stage = Stage.Build(new Vector3(-3, 0, 0), Vector3.Zero, scenes: 2);
        var host = stage.Host;
        host.Frame();
        Assert.Empty(stage.Bursts);

        // Dragged across the place (not released there), then away, then placed, picked up and placed again.
        stage.Piece.Position = new Vector3(0.004f, -0.005f, 0);
        host.Frame();
        stage.Piece.Position = new Vector3(2, 2, 0);
        host.Frame();
        stage.Piece.Position = Vector3.Zero;
        host.Frame();
        stage.Piece.SetActive(false);
        host.Frame();
        stage.Piece.SetActive(true);
        host.Frames(2);
        Assert.Single(stage.Bursts);
        Assert.Equal(new Vector3(0.004f, -0.005f, 0), stage.Bursts[0].Position);

        // A new load starts watching afresh: this scene's star effect fires in turn.
        host.World.LoadScene(1);
        host.Frame();
        // Must come after the load and its frame, so that stage.Piece is the new scene's piece and
        // not the old one.
        stage.Piece.Position = Vector3.Zero;
        host.Frames(3);
        Assert.Equal(2, stage.Bursts.Count);
        // Nine frames of 0.25 s, 2.25 s in all, have run since the first burst was made.
        Assert.True(stage.Bursts[0].IsRemoved);
    }

    [Fact]
    public void A_correct_place_is_taken_where_it_stands_in_the_current_frame()
    {
        var stage = Stage.Build(new Vector3(1, 1, 0), new Vector3(4, 1, 0));
        stage.Host.Frames(2);
        // Moves the place onto the resting piece. An effect that had remembered the place's
        // starting position, 3 units away, would not fire.
        stage.Place.Position = new Vector3(1, 1, 0);
        stage.Host.Frame();

        Assert.Single(stage.Bursts);
    }

    [Fact]
    public void The_burst_stays_put_for_exactly_two_seconds_even_when_the_piece_goes_first()
    {
        var stage = Stage.Build(new Vector3(-3, 0, 0), Vector3.Zero);
        var host = stage.Host;
        host.Frame();
        stage.Piece.Position = Vector3.Zero;
        // Read before the frame runs, so this is the time of the very frame that fires.
        float firedAt = host.NextTime;
        host.Frame();
        var burst = Assert.Single(stage.Bursts);

        stage.Piece.Position = new Vector3(5, 3, 0);
        // The burst has to outlive its maker, so neither its position nor its removal may depend
        // on the piece.
        host.World.Remove(stage.Piece);
        // Covers the seven frames from 0.25 s to 1.75 s after firing. The frame after the loop
        // lands on exactly 2 s and must be the one that removes the burst.
        while (host.NextTime < firedAt + 2f)
        {
            host.Frame();
            Assert.False(burst.IsRemoved, $"removed at {host.World.Time}");
            Assert.Equal(Vector3.Zero, burst.Position);
        }
        host.Frame();
        Assert.Equal(firedAt + 2f, host.World.Time);
        Assert.True(burst.IsRemoved);
    }

    [Fact]
    public void An_empty_correct_place_fails_every_frame_and_never_fires()
    {
        var stage = Stage.Build(Vector3.Zero, Vector3.Zero, withPlace: false);
        stage.Host.Frames(4);

        Assert.Empty(stage.Bursts);
        // One error from the boot frame plus one from each of the four frames after it.
        Assert.Equal(5, stage.Host.Errors.Count());
        Assert.All(stage.Host.Errors, e => Assert.StartsWith("puzzleparcasisahne43 on 'a1_0'", e.Text));
    }

    [Fact]
    public void An_empty_star_burst_fails_once_and_the_effect_stays_fired()
    {
        var stage = Stage.Build(Vector3.Zero, Vector3.Zero, withTemplate: false);
        stage.Host.Frames(4);

        // Five frames have run with the piece on its place, yet only the first attempt logs an
        // error.
        Assert.Single(stage.Host.Errors);
        // Filling the template later changes nothing: the effect already counts as fired.
        stage.Effect.YildizEfektiPrefab = new ObjectTemplate("yildiz_efekti", stage.Bursts.Add);
        stage.Host.Frames(4);
        Assert.Empty(stage.Bursts);
        Assert.Single(stage.Host.Errors);
    }

    [Fact]
    public void Every_class_of_the_family_marks_its_own_piece_once_with_the_default_distance()
    {
        var bursts = new List<SceneObject>();
        var template = new ObjectTemplate("yildiz_efekti", bursts.Add);
        var host = ExtrasStage.Boot(Step, w =>
        {
            int i = 0;
            foreach (var member in StarEffectMembers.All)
            {
                // Lays the pairs out on a grid 20 wide, using integer division for the row: member
                // 25 stands at (5, 1). Cells are a whole unit apart, so no piece is near another's
                // place.
                var at = new Vector3(i % 20, i / 20, 0);
                var place = w.Create($"place{i}");
                place.Position = at;
                // Each piece sits just inside the default distance of its own place.
                var piece = w.Create($"piece{i}");
                piece.Position = at + new Vector3(0, 0.0099f, 0);
                var effect = piece.Add(new PuzzleParcasi(member));
                effect.dogruYer = place;
                effect.YildizEfektiPrefab = template;
                i++;
            }
        });
        host.Frames(3);

        Assert.Equal(170, StarEffectMembers.All.Count);
        Assert.Equal(170, bursts.Count);
        // With 170 bursts at 170 different positions, each piece fired exactly once; a double
        // firing could not hide a silent one.
        Assert.Equal(170, bursts.Select(b => b.Position).Distinct().Count());
        Assert.Empty(host.Errors);
    }
}
