/*
 * Plays an opened mini-game to a win or a loss through simulated pointer input. TakeOffer clicks
 * the offer and builds the player around the host's game; Solve or Lose then chooses moves by the
 * type of that game and waits for the matching panel. Drag and Tap turn world points into screen
 * points with the game's camera. The maze and the sliding tiles first plan a shortest way with
 * Search, then carry it out step by step.
 */
namespace Lanterndeep.Workbench;

/// <summary>Plays an open mini-game with the pointer alone. It reads the board to decide and never writes to it.</summary>
public sealed class MiniGamePlayer(Simulation sim, MiniGameBase host)
{
    private const float DragSeconds = 0.25f;

    /// <summary>
    /// Read once, when the player is built, so the host must already hold an open game by then.
    /// </summary>
    public MiniGameState Game { get; } = host.Item!.Get<MiniGameState>();

    /// <summary>Waits for the offer, takes it and returns a player of the game that opens.</summary>
    public static MiniGamePlayer TakeOffer(Simulation sim, MiniGameBase host)
    {
        sim.Click(host.NotifPuzzle.Get<Button>(), seconds: 12);
        return new MiniGamePlayer(sim, host);
    }

    public void Solve()
    {
        switch (Game)
        {
            case PipesMiniGame pipes:
                // The filter is lazy, so a slot's Good is read only when its turn comes, after the
                // drags before it.
                foreach (var slot in pipes.AllSlots.Where(slot => !slot.Good))
                    Drag(pipes.CaseForSlots.Children.First(pipe => PictureOf(pipe)!.Name == PictureOf(slot.Object)!.Name), slot.Object.Position);
                break;
            case TangramMiniGame tangram:
                foreach (var shape in tangram.AllSlots)
                    Drag(shape, shape.Parent!.Position);
                break;
            case GearMiniGame gears:
                foreach (var axle in gears.AllSlots)
                    Drag(Pieces().Single(gear => PictureOf(gear) == PictureOf(axle.Object)), axle.Object.Position);
                break;
            case StickMiniGame sticks:
                // Both slots are looked up afresh after each drag: a filled slot that is not Good
                // gives its stick to the first empty one that is not Good either.
                while (sticks.AllSlots.FirstOrDefault(slot => slot is { Good: false, HaveParent: true }) is { } spare && !sticks.Completed)
                    Drag(spare.Object.Children[0], sticks.AllSlots.First(slot => slot is { Good: false, HaveParent: false }).Object.Position);
                break;
            case SlideMiniGame:
                PullThroughMaze();
                break;
            case PipesSlideMiniGame tiles:
                SlideTiles(tiles);
                break;
            case QuestionMiniGame question:
                Tap(question.Correct.Position);
                break;
        }

        sim.Until(() => host.WonPanel.IsActive, seconds: 8);
    }

    /// <summary>For the two games that can be lost.</summary>
    public void Lose()
    {
        if (Game is QuestionMiniGame question)
            Tap(Pieces().First(choice => choice != question.Correct).Position);
        while (Game is StickMiniGame { Completed: false } sticks)
            Drag(Pieces().First(), sticks.AllSlots.Last(slot => !slot.HaveParent).Object.Position);
        sim.Until(() => host.LosePanel.IsActive, seconds: 2);
    }

    public IEnumerable<SceneObject> Pieces() =>
        Game.Object.FindAll<Collider2D>().Select(shape => shape.Object).Where(piece => piece.Tag == MiniGameState.PieceTag);

    /// <summary>Drags a piece by its middle, and waits until the game has dealt with the drop.</summary>
    public void Drag(SceneObject piece, Vector3 to)
    {
        // At 60 frames per second, 0.25 s makes 15 frames.
        sim.Drag(OnScreen(piece.Position), OnScreen(to), (int)(DragSeconds * sim.FramesPerSecond));
        sim.Until(() => Game is not DragMiniGame { Moving: true });
    }

    public void Tap(Vector3 point) => sim.Click(OnScreen(point));

    public Vector2 OnScreen(Vector3 point) => Game.Cam.WorldToScreen(point);

    private static Sprite? PictureOf(SceneObject thing) => thing.Get<SpriteView>().Sprite;

    /// <summary>The fewest steps from a state to one that is a goal, the first state left out.</summary>
    private static List<T> Search<T>(T start, Func<T, IEnumerable<T>> steps, Func<T, bool> isGoal) where T : notnull
    {
        // Doubles as the set of visited states. TryAdd keeps the first predecessor found, which in
        // a breadth-first search lies on a shortest way.
        var cameFrom = new Dictionary<T, T> { [start] = start };
        var open = new Queue<T>([start]);
        while (!isGoal(open.Peek()))
        {
            var state = open.Dequeue();
            foreach (var next in steps(state).Where(next => cameFrom.TryAdd(next, state)))
                open.Enqueue(next);
            // Checked before the loop peeks again, since Peek throws on an empty queue.
            if (open.Count == 0)
                throw new AutoplayException($"No {typeof(T).Name} from here reaches the goal");
        }

        var way = new List<T>();
        for (var state = open.Peek(); !state.Equals(start); state = cameFrom[state])
            way.Insert(0, state);
        return way;
    }

    /// <summary>
    /// Positions are counted in strides from the start, so the vectors hold whole numbers and match
    /// exactly as dictionary keys; they are scaled only to measure. (2, -1) stands for start +
    /// (1.46, -0.73), and the goal counts as reached within 0.365 of its centre.
    /// </summary>
    private void PullThroughMaze()
    {
        const float Stride = 0.73f;
        var tub = Pieces().Single();
        var (start, goal) = (tub.Position.XY(), Game.Object.Get<Collider2D>().Center);
        var walls = Game.Object.FindAll<BoxCollider2D>();
        Vector2[] strides = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];
        var way = Search(
            Vector2.Zero,
            from => strides.Select(stride => from + stride).Where(to => !walls.Any(wall => Covers(wall, start + to * Stride))),
            at => Vector2.Distance(start + at * Stride, goal) < Stride / 2);

        // The button stays down for the whole way. Each move waits until the tub has caught up, or
        // the game is completed, before the next is sent.
        sim.Input.Enqueue(new PointerButton(true, OnScreen(tub.Position)));
        foreach (var point in way.Select(at => new Vector3(start + at * Stride, 0)))
        {
            sim.Input.Enqueue(new PointerMoved(OnScreen(point)));
            sim.Until(() => Game.Completed || Vector3.Distance(tub.Position, point) < 0.05f, seconds: 2);
        }

        sim.Input.Enqueue(new PointerButton(false, Input.PointerPosition));

        static bool Covers(BoxCollider2D wall, Vector2 point) =>
            Vector2.LessThanAll(Vector2.Abs(point - wall.Object.Position.XY()), wall.Size / 2);
    }

    // A state is a text with one letter a cell: the cell in which the tile that lies there belongs.
    private void SlideTiles(PipesSlideMiniGame tiles)
    {
        var cells = tiles.AllSlots.Select(cell => cell.Object).ToList();
        var gap = HomeOf(Pieces().Single(tile => tile.Name == PipesSlideMiniGame.EmptyTile));
        var state = string.Concat(cells.Select(cell => HomeOf(Pieces().MinBy(tile => Vector3.Distance(tile.Position, cell.Position))!)));
        var solved = string.Concat(state.Order());
        foreach (var next in Search(state, Swaps, solved.Equals))
        {
            // The gap's place in the next state is where the moving tile lies now. With gap 'd',
            // going from "abdc" to "abcd" taps cell 3, the tile, and then cell 2, the gap.
            Tap(cells[next.IndexOf(gap)].Position);
            Tap(cells[state.IndexOf(gap)].Position);
            sim.Until(() => !tiles.Clicked);
            state = next;
        }

        char HomeOf(SceneObject tile) => (char)('a' + cells.FindIndex(cell => PictureOf(cell) == PictureOf(tile)));

        // Yields one state for each tile within reach of the gap, with the two letters exchanged;
        // '*' holds the tile's place so that the second Replace cannot mix them up.
        IEnumerable<string> Swaps(string from) =>
            from.Where((tile, cell) => tile != gap
                    && Vector3.Distance(cells[cell].Position, cells[from.IndexOf(gap)].Position) < PipesSlideMiniGame.Reach)
                .Select(tile => from.Replace(tile, '*').Replace(gap, tile).Replace('*', gap));
    }
}
