namespace Lanterndeep.Content.Levels;

/// <summary>Ways over a pit. Each starts at a spot in the middle of the near brink, looking across, and works in both directions.</summary>
public static class Crossings
{
    private const float AirSeconds = 0.6f;
    private const float BoardWidth = 1.4f;

    /// <summary>How far a springboard juts over the pit.</summary>
    private const float Jut = 0.55f;

    /// <summary>Far enough behind a springboard that landing does not set off the jump back.</summary>
    private const float LandingBack = 0.55f;

    private const float WalkWidth = 1.5f;
    private const float PanelLength = 1.5f;
    private const float PanelThickness = 0.12f;

    /// <summary>About twice what it takes to walk over a panel.</summary>
    private const float SecondsToFall = 1.9f;

    /// <summary>Nobody who stands this near a bank is dropped: the bank would still hold them up.</summary>
    private const float BankMargin = 0.8f;

    extension(LevelKit level)
    {
        /// <summary>Two springboards that face each other over a gap of up to 3 m. Walking onto either leaps to the other side.</summary>
        public void Jump(string name, Spot brink, float gap = 3)
        {
            var far = brink.Ahead(gap).Turned(180);
            level.Leap(name, brink, far);
            level.Leap($"{name} back", far, brink);
        }

        /// <summary>A rope walk that bears whoever keeps moving. Linger on one panel and it goes down, with those beside it.</summary>
        public void RottenWalk(string name, Spot brink, float length)
        {
            var count = Math.Max(2, (int)MathF.Round(length / PanelLength));
            var pitch = length / count;
            level.Mine.Place(Ropes(length), brink);
            level.Mine.Walkway(brink, length, WalkWidth);
            level.Mine.KeepClear(brink.Back(1));
            level.Mine.KeepClear(brink.Ahead(length + 1));

            List<SceneObject> panels = [];
            foreach (var index in Enumerable.Range(0, count))
            {
                var piece = level.Add($"{name} {index + 1}", brink.Ahead((index + 0.5f) * pitch));
                panels.Add(AddPanel(piece, pitch, index));

                var (near, far) = (index == 0 ? BankMargin : 0, index == count - 1 ? BankMargin : 0);
                piece.AddSensor(new Vector3(WalkWidth, 1, pitch - near - far), new Vector3(0, 0.5f, (near - far) / 2));
                piece.Add(new BridgeFallTime
                {
                    TimeToFall = SecondsToFall,
                    SrcSound = piece.AddSound(WorldSounds.Creak),
                    MinMaxVolume = new Vector2(0.35f, 1),
                    OnFall = piece.AddSound(WorldSounds.PlankBreak).Play + (Action)(() => LetFall(panels, beside: index)),
                });
            }
        }

        private void Leap(string name, Spot from, Spot to)
        {
            level.Mine.Place(Springboard(), from);
            level.Mine.KeepClear(from.Back(1));

            var edge = level.Add(name, from.Ahead(Jut - 0.1f));
            var volume = edge.AddSensor(new Vector3(BoardWidth, 1, 0.2f), new Vector3(0, 0.6f, 0));
            var jump = edge.Add(new JumpEvent
            {
                EndPoint = level.Add("Landing", to.Back(LandingBack)),
                What = Interaction.Jump,
                SpeedJump = AirSeconds,
                DelayBetween = 0,
                ControlColliders = true,
                ReturnBool = true,
            });
            jump.CallOnStart += edge.AddSound(BodySounds.Jump).Play + (Action)(() => FaceAcross(from));
            jump.CallOnEnd += edge.AddSound(BodySounds.Land).Play + (Action)(() => volume.Enabled = true);
        }
    }

    private static void FaceAcross(Spot from)
    {
        if (!FirstPerson)
            Tweens.Rotate(CharacterMng.CharacterTransform, from.Rotation, 0.2f);
    }

    /// <summary>A character that stands on a seam would otherwise be left falling on the spot, held up by the next panel.</summary>
    private static void LetFall(List<SceneObject> panels, int beside)
    {
        foreach (var panel in panels.Where((panel, index) => Math.Abs(index - beside) == 1))
        {
            panel.Parent!.Get<Collider>().Enabled = false;
            panel.Get<StateMachine>().Enabled = false;
            if (panel.Find<Body>() is null)
                panel.Add(new Body());
        }
    }

    private static SceneObject AddPanel(SceneObject piece, float length, int seed)
    {
        var panel = piece.AddChild("Panel");
        panel.Tag = "Wood";
        var size = new Vector3(WalkWidth - 0.1f, PanelThickness, length - 0.04f);
        panel.Add(new BoxCollider { Size = size, Center = -Vector3.UnitY * PanelThickness / 2 });

        // Only the boards shake, so that the footing stays sure until it goes.
        var boards = panel.AddChild("Boards");
        boards.Show(m => RottenBoards(m, length), seed);
        var shake = new Clip(loops: true).Turn(boards, (0, 0, 0, 0), (0.06f, 0.8f, 0.6f, 2.2f), (0.14f, -0.7f, -0.5f, -2.4f), (0.2f, 0, 0, 0));
        panel.Add(new StateMachine { Enabled = false }).Add("Shake", shake, initial: true);
        return panel;
    }

    private static void RottenBoards(MeshBuilder m, float length)
    {
        const int Count = 5;
        foreach (var board in m.At(y: -0.025f).Row(Count, z: length / Count))
        {
            var paint = Paints.Weathered.Toward(Paints.Leaf, m.Between(0, 0.3f)).Shaded(m.Between(0.9f, 1.35f));
            board.At(x: m.Spread(0.1f)).Crooked(3).Box(paint, WalkWidth - m.Between(0, 0.4f), 0.045f, length / Count - m.Between(0.03f, 0.11f));
        }

        foreach (var bearer in m.At(y: -0.08f).Row(2, x: 0.9f))
            bearer.Box(Paints.DarkOak, 0.08f, 0.07f, length - 0.05f);
    }

    private static Model Ropes(float length) => Model.Cached(length, 0, m =>
    {
        foreach (var side in m.At(z: length / 2).BothSides().Select(side => side.At(x: WalkWidth / 2 + 0.1f)))
        {
            var rail = Curves.Slack(new(0, 1.25f, -length / 2 - 0.3f), new(0, 1.25f, length / 2 + 0.3f), 0.4f, (int)(length / 0.75f));
            side.Solid(0.1f, 2, length + 0.6f).Tube(Paints.Rope, rail, 0.025f, sides: 5);
            foreach (var knot in rail[1..^1].Where(_ => m.Between(0, 1) < 0.8f))
                side.Rod(Paints.Rope, knot, new Vector3(-0.3f, -0.08f, knot.Z + m.Spread(0.2f)), 0.012f, sides: 4);
            foreach (var post in side.Row(2, z: length + 0.6f))
            {
                post.At(y: -0.6f).Crooked(2).Cylinder(Paints.Weathered, 0.09f, 2.05f, sides: 7)
                    .At(y: 1.85f).Torus(Paints.Rope, 0.1f, 0.03f, sides: 8, wireSides: 4);
            }
        }

        foreach (var end in m.At(z: length / 2).Around(2).Select(end => end.At(z: -length / 2 - 0.3f)))
        {
            end.At(WalkWidth / 2 + 0.2f, 0.85f, -0.12f).Add(Timbers.Warning(Symbol.Skull));
            end.At(-WalkWidth / 2 - 0.1f, 1.45f).Add(Lamps.Lantern());
        }
    });

    private static Model Springboard() => Model.Cached(m =>
    {
        const float Length = Jut + 0.9f;
        var deck = m.At(z: Jut - Length / 2);
        deck.At(y: -0.2f).Solid(BoardWidth, 0.2f, Length);
        deck.Flat.Planks(Paints.Pine, BoardWidth, Length, 0.09f, count: 5);
        var chevron = Outline.Mirrored((0, 0.26f), (0.42f, -0.08f), (0.42f, -0.26f), (0, 0.08f));
        foreach (var place in deck.At(y: 0.05f).Flat.Row(2, y: 0.42f))
            place.Inlay(Paints.Lettering.Colored(0xFFC83C).Glowing(0.7f), chevron, lift: 0.004f);
        foreach (var side in m.BothSides())
            side.Beam(Paints.DarkOak, new(0.5f, -0.08f, Jut - 0.1f), new(0.5f, -1.2f, -0.5f), 0.12f);
    });
}
