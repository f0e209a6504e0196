/*
 * Runs the completion of each listed manager in a stage of its own, then plays one level through
 * real drags. The first test checks registration, cleared and shown objects, label, sound and
 * advert unit for each manager, and at the end that together they use exactly the listed units.
 * The second starts with unplaced pieces and lets the snaps themselves trigger the completion.
 */
using SeaPuzzle.Game.Completion;
using SeaPuzzle.Game.Core;

namespace SeaPuzzle.Game.Tests.Completion.Behaviour;

/// <summary>
/// Managers register in a lookup by class name that is reached statically, so these stages must not
/// run beside others in the same collection.
/// </summary>
[Collection(CompletionSerial.Name)]
public class AllManagersTests
{
    [Fact]
    public void Every_manager_row_registers_itself_and_completes_its_own_scene_cleanly()
    {
        var units = new HashSet<string>();
        int index = 0;
        foreach (var member in ManagerMembers.All)
        {
            // Cycles through languages 1 to 18: index 17 gives 18, and index 18 starts again at 1.
            // Each manager is thus tried in one language, not in all of them.
            int language = (index++ % 18) + 1;
            var stage = CompletionStage.Of(member, new CompletionSetup { Language = language, Ready = true });
            Assert.Same(stage.Manager, CompletionManagers.Instance(member.ClassName));
            Assert.Equal(member.ClassName, stage.Manager.Name);

            stage.Complete();

            // One test loops over all the managers, so the message has to name the one that
            // failed.
            Assert.True(!stage.Errors.Any(), $"{member.ClassName}: {string.Join("; ", stage.Errors.Select(e => e.Text))}");
            var load = Assert.Single(stage.Adverts.Loads);
            units.Add(load.UnitId);
            Assert.True(stage.AllClearedGone, member.ClassName);
            Assert.All(stage.LookAlikes, o => Assert.False(o.IsRemoved, $"{member.ClassName}: {o.Name}"));
            Assert.All(member.ShownInOrder, f => Assert.True(stage.FieldObjects[f].ActiveSelf, $"{member.ClassName}: {f}"));
            // Four-picture levels play "alkis" and have no labels, whatever the language; the
            // others show one label and play one clip, both picked by language.
            if (member.IsFourPicture)
            {
                Assert.Equal(["alkis"], stage.Played);
                Assert.Empty(stage.Labels);
            }
            else
            {
                Assert.Equal([member.LabelName(language)!], stage.VisibleLabels);
                Assert.Equal([ManagerFields.NameClipOf(language)!], stage.Played);
            }
        }
        // The set folds repeated units, so this fails if a listed unit is used by no manager or a
        // manager uses one outside the list.
        Assert.Equal(AdvertUnits.All.Order(), units.Order());
    }

    [Fact]
    public void Snapping_pieces_report_to_their_manager_and_a_placed_piece_snapped_again_completes_again()
    {
        var stage = CompletionStage.Of("PuzzleManager", new CompletionSetup { Pieces = [false, false], PiecesOnBoard = true, Language = 6 });
        var (first, firstTarget) = stage.Board[0];
        var (second, secondTarget) = stage.Board[1];

        stage.Host.DragWorld(first.Position, firstTarget.Position);
        // One piece of two is placed, so nothing may be loaded or shown yet.
        Assert.Equal(0, stage.Loads);
        Assert.False(stage.FieldObjects["home_genel_0"].ActiveSelf);

        stage.Host.DragWorld(second.Position, secondTarget.Position);
        Assert.Equal(1, stage.Loads);
        Assert.True(stage.FieldObjects["agenel"].ActiveSelf);
        Assert.True(stage.FieldObjects["home_genel_0"].ActiveSelf);
        Assert.Equal(["hol_denizkap_0"], stage.VisibleLabels);

        // Picked up and put back: still placed, so the snap completes the level once more.
        stage.Host.DragWorld(first.Position, firstTarget.Position + new System.Numerics.Vector3(0.05f, 0, 0));
        // A drop 0.05 from the target still snaps. The second completion adds its own load, sound
        // and two balloons of the first kind, making four.
        Assert.Equal(2, stage.Loads);
        Assert.Equal(4, stage.Balloons("balloon1"));
        Assert.Equal(["holSound", "holSound"], stage.Played);
        Assert.Empty(stage.Errors);
    }
}
