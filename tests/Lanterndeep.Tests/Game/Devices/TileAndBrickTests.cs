/*
 * Tests a door with tiles to be swapped before its spikes come out, and a board of sliding bricks
 * with one hole. The scripts tap pieces on an opened device and compare places, materials and the
 * player's fate; the last test asks BrickBoard directly, with no level.
 */
namespace Lanterndeep.Tests;

public class TileAndBrickTests
{
    [Fact]
    public void A_tile_cannot_be_taken_before_the_opening_flash_nor_put_back_and_a_swap_lights_what_came_home() =>
        new TileDoorSolver().WithOpenDevice((player, door) =>
        {
            var first = door.Tiles.First();
            player.Tap(first.Position);
            // Tiles have their colliders off until the opening flash is over, so an early tap
            // finds nothing.
            Assert.Null(door.FirstObj);

            player.Until(() => first.Get<Collider>().Enabled);
            player.Tap(first);
            player.Tap(first);
            Assert.Equal(first, door.FirstObj);

            // A tile is home when its parent bears its name, so this is the tile standing in the
            // first one's place, and swapping them brings the first home.
            var second = door.Tiles.Single(tile => tile.Parent!.Name == first.Name);
            player.Tap(second);
            player.Until(() => door.FirstObj is null, seconds: 0.3f);
            Assert.Equal(second, door.Tiles.First());
            // Each mirror on the right shows its tile's state: material 2 for one at home,
            // material 0 for one that is not.
            Assert.Equal(
                door.Tiles.Select(tile => door.ListOfMats[DoorPuzzleControl.CheckCurrent(tile) ? 2 : 0]),
                door.RightSide.Select(mirror => mirror.Get<MeshView>().Material));
            Assert.Equal(door.ListOfMats[2], first.FindAll<MeshView>()[0].Material);
        });

    [Theory, InlineData(true), InlineData(false)]
    public void The_spikes_kill_when_the_time_is_up_unless_the_window_is_whole(bool solves) =>
        new TileDoorSolver().WithOpenDevice((player, door) =>
        {
            var end = Time.Now + door.TimeToComplete;
            if (solves)
                player.Solve(door);
            // The check falls two seconds before the end and the wait of three then runs one
            // second past it, so the death is pinned to the time limit.
            player.Until(() => Time.Now > end - 2, door.TimeToComplete);
            Assert.False(CharacterGlobalPrefs.Dead);
            Assert.Equal(!solves, UIMng.TimerPanel.Object.IsActive);

            player.Wait(3);
            Assert.Equal(!solves, CharacterGlobalPrefs.Dead);
        });

    [Fact]
    public void Only_a_brick_beside_the_hole_slides_even_if_rounding_has_moved_it() =>
        new SlidingBricksSolver().WithOpenDevice((player, device) =>
        {
            foreach (var brick in device.CaseForBricks.Children)
            {
                brick.LocalPosition += new Vector3(1e-5f, 0, -1e-5f);
                // The hole moves with each slide, so it is read anew for each brick.
                var (from, hole) = (brick.LocalPosition, device.EmptySlot.LocalPosition);
                player.Tap(brick);
                player.Wait(0.2f);
                // Neighbours lie about 1 apart and diagonal ones about 1.41, so 1.1 tells them
                // apart despite the nudge.
                Assert.Equal(Vector3.Distance(from, hole) < 1.1f ? hole : from, brick.LocalPosition);
            }
        });

    /// <summary>
    /// The solution must be as long as the scramble, so no slide may be wasted by undoing an
    /// earlier one.
    /// </summary>
    [Theory, InlineData(2, 1), InlineData(2, 20), InlineData(3, 20)]
    public void A_scrambled_board_takes_as_many_slides_as_were_asked_for(int rows, int slides) =>
        Assert.Equal(slides, BrickBoard.Scrambled(rows, slides, seed: 1).Solution().Count);
}
