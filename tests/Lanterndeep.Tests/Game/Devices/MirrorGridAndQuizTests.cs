/*
 * Tests three devices through their solvers' WithOpenDevice: a mirror pieced together from shards,
 * a grid whose cells are swapped, and a quiz. The mirror and quiz tests close and reopen the
 * device, since what was half done must be cleared while what was finished must stay.
 */
namespace Lanterndeep.Tests;

public class MirrorGridAndQuizTests
{
    [Fact]
    public void Closing_the_mirror_puts_back_the_shard_in_the_hand_and_opening_it_again_loosens_no_other() =>
        new MirrorShardsSolver().WithOpenDevice((player, mirror) =>
        {
            var (placed, held) = (mirror.MirrorParts[0], mirror.MirrorParts[1]);
            // A drop 0.05 from the shard's place is near enough: it snaps to local zero and its
            // collider goes off, which keeps it from being taken again.
            player.Drag(placed.Part, placed.Part.Parent!.Position + Vector3.UnitY * 0.05f);
            player.Grab(held.Part);
            player.MoveTo(held.Part.Position + Vector3.UnitY * 0.2f);
            // Closing comes before the release, so the close itself has to send the held shard
            // home.
            player.Close(mirror);
            player.Release();
            player.Open(mirror);

            Assert.Equal(held.StartPos, held.Part.LocalPosition);
            Assert.Equal(Vector3.Zero, placed.Part.LocalPosition);
            Assert.False(placed.Part.Get<Collider>().Enabled);
        });

    [Theory, InlineData(0, 0, 0, 3), InlineData(1, 3, 1, 0), InlineData(0, 1, 3, 2), InlineData(2, 2, 2, 2)]
    public void Two_tapped_cells_change_places_and_no_other_moves(int row, int column, int otherRow, int otherColumn) =>
        new GridSwapSolver().WithOpenDevice((player, grid) =>
        {
            // This query is lazy and reads the hierarchy anew at each use, whereas the two arrays
            // are snapshots from before the swap. Cell numbers run along rows of four, so row 1,
            // column 3 is 7.
            var cells = grid.CaseForParts.SelectMany(line => line.Children);
            var (expected, places) = (cells.ToArray(), cells.Select(cell => cell.Position).ToArray());
            var (first, second) = (row * 4 + column, otherRow * 4 + otherColumn);
            player.Tap(expected[first]);
            player.Tap(expected[second]);

            (expected[first], expected[second]) = (expected[second], expected[first]);
            Assert.Equal(expected, cells);
            Assert.Equal(places, cells.Select(cell => cell.Position));
            // A finished pair leaves no cell chosen. Tapping the same cell twice, as the last case
            // does, must also end so.
            Assert.Null(grid.First);
        });

    [Fact]
    public void Closing_the_quiz_takes_its_answers_away_and_a_wrong_one_kills_whatever_energy_is_left() =>
        new QuizSolver().WithOpenDevice((player, quiz) =>
        {
            player.Close(quiz);
            player.Wait(1);
            Assert.False(UIMng.QuestionPanel.IsActive);

            player.Open(quiz);
            // Equal counts show that reopening does not add a second set of answers to the first.
            Assert.Equal(quiz.Question.Answers.Count, UIMng.CaseForAnswers.Children.Count);
            player.Click(UIMng.CaseForAnswers.Children[0].Get<Button>());
            player.Wait(0.5f);
            // Energy is left over, so the death comes from the answer and not from running out.
            Assert.True(CoinManager.Energy > 0);
            Assert.True(CharacterGlobalPrefs.Dead);
            Assert.False(UIMng.ClosePuzzleBttn.Object.IsActive);
        });
}
