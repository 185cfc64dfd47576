/*
 * Drives widgets through a simulated screen and checks where they lie, what they do with pointers,
 * touches and keys, and what they paint. The tests get a simulation and a canvas's root widget
 * from OnCanvas, build a small tree under it, queue or send input, and let ticks pass before they
 * read the result. Queued input takes effect in a tick, so a check made before the tick would see
 * the old state.
 */
using SkiaSharp;

namespace Lanterndeep.Tests;

public class WidgetTests
{
    /// <summary>
    /// The expected scale is the smaller of width / 1920 and height / 1080. At 960 by 720 that is
    /// min(0.5, 0.67) = 0.5, which puts the corner at (950, 700), with y counted upwards.
    /// </summary>
    [Theory, InlineData(1920, 1080, 1), InlineData(960, 720, 0.5f), InlineData(2560, 1080, 1)]
    public void A_widget_keeps_its_corner_through_a_resize_while_hidden(int width, int height, float scale) => OnCanvas((sim, root) =>
    {
        var corner = root.AddWidget("Corner", Place.At(Anchor.TopRight, -20, -40, 100, 60));
        corner.Object.SetActive(false);
        sim.Input.Enqueue(new Resized(width, height));
        sim.Tick();
        // No tick follows, so the widget must already be in the right place when it is shown.
        corner.Object.SetActive(true);
        Assert.Equal(0, Vector2.Distance(new Vector2(width - 20 * scale, height - 40 * scale), corner.ScreenPoint(Anchor.TopRight)), 0.01f);
    });

    [Fact]
    public void A_position_tween_carries_a_widget_to_one_under_another_parent() => OnCanvas((sim, root) =>
    {
        var piece = root.AddWidget("Piece", Place.At(Anchor.BottomLeft, 0, 0, 50, 50));
        var goal = root.AddWidget("Bar", Place.Top(10, 80)).AddWidget("Goal", Place.At(Anchor.Right, -30, 0, 50, 50));
        Tweens.Move(piece.Object, goal.Object.Position, 0.5f);
        sim.Pass(1);
        // The two have different parents and anchors, so their offsets cannot be compared; their
        // centres on the screen can. The second that has passed outlasts the half-second tween.
        Assert.Equal(0, Vector2.Distance(goal.ScreenPoint(Anchor.Center), piece.ScreenPoint(Anchor.Center)), 0.01f);
    });

    [Fact]
    public void A_grid_skips_hidden_children_and_can_fit_itself_round_the_rest() => OnCanvas((sim, root) =>
    {
        var grid = root.AddWidget("Grid", Place.Center(0, 0));
        grid.Object.Add(Layout.Grid(2, 10, Anchor.TopLeft)).FitsChildren = true;
        var cells = Enumerable.Range(0, 4).Select(_ => grid.AddWidget("Cell", Place.Center(100, 50))).ToList();
        cells[1].Object.SetActive(false);
        sim.Tick();
        // Three visible cells of 100 by 50 fill two columns and two rows: 2 * 100 + 10 = 210 wide
        // and 2 * 50 + 10 = 110 high. Centres lie 110 and 60 apart, hence offsets of 55 and 30,
        // and cells[2] takes the slot the hidden cell would have had.
        Assert.Equal(new Vector2(210, 110), grid.Size);
        Assert.Equal([new(-55, 30), new(55, 30), new Vector2(-55, -30)], [cells[0].Offset, cells[2].Offset, cells[3].Offset]);
    });

    [Fact]
    public void A_button_clicks_only_when_pressed_and_released_on_it_while_enabled_uncovered_and_unlocked() => OnCanvas((sim, root) =>
    {
        var clicks = 0;
        var button = root.AddWidget("Button", Place.Center(200, 100)).Object.Add(new Button { Clicked = () => clicks++, Shortcut = Key.Enter });
        var middle = Screen.Size / 2;
        sim.Click(middle);
        Assert.Same(button, Widgets.ButtonFor(Key.Enter));
        // Pressing on the button and releasing off it, or the reverse, must leave the count at the
        // one click made above.
        sim.Drag(middle, Vector2.One);
        sim.Drag(Vector2.One, middle);

        var cover = root.Object.Scene.Add("Cover").AddCanvas(1);
        // Each bar is lifted before the next is set, so the three are tested singly. A barred
        // button loses its shortcut as well as its click, yet the pointer still counts as over a
        // widget, so the press is not free for the world behind.
        foreach (var bar in (Action<bool>[])[on => button.Interactable = !on, on => root.IsLocked = on, on => cover.BlocksPointer = on])
        {
            bar(true);
            sim.Click(middle);
            Assert.Null(Widgets.ButtonFor(Key.Enter));
            Assert.True(Widgets.IsPointerOverWidget);
            bar(false);
        }

        Assert.Equal(1, clicks);
    });

    [Fact]
    public void Two_fingers_work_two_widgets_and_a_hidden_widget_is_still_released() => OnCanvas((sim, root) =>
    {
        var released = false;
        var pad = root.AddWidget("Pad", Place.At(Anchor.Left, 0, 0, 400, 400)).Object.Add(new PointerRelay { Released = () => released = true });
        var slider = root.AddWidget("Slider", Place.Center(400, 60)).Object.Add(new Slider { Min = -30, Max = 10 });
        sim.Input.Enqueue(new TouchChanged(1, TouchPhase.Began, new Vector2(50, 360)));
        sim.Input.Enqueue(new TouchChanged(2, TouchPhase.Began, Screen.Size / 2));
        sim.Tick();
        // The second finger is at the middle of the track, halfway between -30 and 10.
        Assert.Equal(-10, slider.Value, 0.01f);

        pad.Object.SetActive(false);
        // The finger moves far past the right end, so the value must stop at Max, while the other
        // finger's release must still reach the pad that is now hidden.
        sim.Input.Enqueue(new TouchChanged(2, TouchPhase.Moved, Screen.Size));
        sim.Input.Enqueue(new TouchChanged(1, TouchPhase.Ended, Vector2.Zero));
        sim.Tick();
        Assert.Equal(10, slider.Value);
        Assert.True(released);
    });

    [Fact]
    public void A_slider_that_runs_from_the_right_grows_leftwards_and_fills_from_its_right_end() => OnCanvas((sim, root) =>
    {
        var track = root.AddWidget("Slider", Place.Center(400, 60));
        var fill = track.AddWidget("Fill", Place.Fill());
        var slider = track.Object.Add(new Slider { Max = 4, Fill = fill, RunsFromRight = () => true });
        sim.Tick();
        var (left, right) = (track.ScreenPoint(Anchor.Left), track.ScreenPoint(Anchor.Right));
        sim.Drag(Vector2.Lerp(left, right, 0.9f), Vector2.Lerp(left, right, 0.25f));
        sim.Tick();
        // The drag ends a quarter of the way from the left, which is 0.75 of the run from the
        // right: 0.75 * 4 = 3. The fill then spans 0.25 to 1 of the track.
        Assert.Equal(3, slider.Value, 0.01f);
        Assert.Equal(0.25f, fill.AnchorMin.X, 0.001f);
        Assert.Equal(1, fill.AnchorMax.X);
    });

    [Fact]
    public void A_hidden_panels_pictures_are_rasterised_beforehand_at_the_size_they_are_shown() => OnCanvas((sim, root) =>
    {
        var rasterised = 0;
        var icon = new Sprite(64, 64, _ => rasterised++);
        var panel = root.AddWidget("Panel", Place.Center(600, 400));
        panel.AddWidget("Slot", Place.Fill(40)).Object.Add(new Picture { Sprite = icon });
        panel.Object.SetActive(false);
        sim.Tick();

        UiPainter.Prepare();
        // The sprite's draw callback counts rasterisations. Prepare must run it while the panel is
        // hidden, and the count must still be 1 after painting, which shows that the prepared
        // picture was of a size the painter could use.
        Assert.Equal(1, rasterised);

        panel.Object.SetActive(true);
        sim.Tick();
        // A null surface discards what is drawn, which is enough here because only the callback's
        // count matters.
        using var surface = SkiaSharp.SKSurface.CreateNull(Screen.Width, Screen.Height);
        using var painter = new UiPainter();
        painter.Paint(surface.Canvas);
        Assert.Equal(1, rasterised);
    });

    [Fact]
    public void Dragging_a_button_in_a_list_scrolls_to_the_edge_instead_of_clicking() => OnCanvas((sim, root) =>
    {
        var clicked = false;
        var view = root.AddWidget("View", Place.Center(400, 200));
        var content = view.AddWidget("Content", Place.Center(600, 200));
        var button = content.AddWidget("Item", Place.Fill()).Object.Add(new Button { Clicked = () => clicked = true });
        view.Object.Add(new ScrollView { Content = content });
        sim.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(-120, 30));
        sim.Pass(1);
        // The content is 200 wider than the view, so it can shift by 100 to either side before an
        // edge shows; the longer drag settles at -100. The heights are equal, so the upward part
        // of the drag moves nothing.
        Assert.Equal(0, Vector2.Distance(new Vector2(-100, 0), content.Offset), 0.01f);
        Assert.False(clicked);
        // This point is 60 from the content's left end, at -400 + 60 = -340 from the view's
        // centre. The view reaches only to -200, so the hidden part of the button must not be
        // found.
        Assert.Null(Widgets.WidgetAt(button.Widget.ScreenPoint(new Vector2(0.1f, 0.5f))));
    });

    [Fact]
    public void A_field_takes_only_what_it_accepts_and_only_once_pressed() => OnCanvas((sim, root) =>
    {
        var box = root.AddWidget("Field", Place.Center(400, 80));
        var field = box.Object.Add(new TextField { Label = box.Object.Add(new Label()), DigitsOnly = true, MaxLength = 3 });
        sim.Input.Enqueue(new TextTyped("9"));
        sim.Tick();
        sim.Click(field);
        // The digits are 4, 7, 1 and 9; the limit of three keeps 471, and the backspace leaves 47.
        // The 9 typed before the click must not count.
        sim.Input.Enqueue(new TextTyped("4x7 19"));
        sim.Tick();
        sim.Input.Enqueue(new KeyChanged(Key.Backspace, true));
        sim.Tick();
        Assert.Equal("47", field.Text);
    });

    [Fact]
    public void Painting_honours_sort_order_fill_opacity_and_sprite_order() => OnCanvas((sim, root) =>
    {
        var bar = root.Object.Scene.Add("Front").AddCanvas(1).AddWidget("Bar", Place.Top(0, 100));
        bar.Object.Add(new Picture { Color = new Color(0, 0, 1), Fill = 0.5f });
        root.Opacity = 0.5f;
        root.Object.Add(new Picture());
        var white = new Sprite(100, 100, canvas => canvas.Clear(SKColors.White));
        var world = root.Object.Scene.Add("World");
        // The green sprite is added first but has the higher Order, so it must cover the white one
        // at the same spot.
        world.AddChild("Front", new Vector3(2, -2, 0)).Add(new SpriteView { Sprite = white, Color = new Color(0, 1, 0), Order = 1 });
        world.AddChild("Back", new Vector3(2, -2, 0)).Add(new SpriteView { Sprite = white });
        bar.Object.Add(new SpriteStage { World = world, Camera = world.Add(new Camera { OrthographicSize = 3.6f }) });
        sim.Tick();

        using var picture = sim.PaintWidgets(0xFF000000);
        Assert.Equal(SKColors.Blue, picture.GetPixel(600, 20));
        // Beyond the bar's filled half the root shows: white at half opacity over black gives a
        // red of about 127. The blue half stays pure because the bar is on a canvas of its own,
        // outside the root's opacity.
        Assert.InRange(picture.GetPixel(680, 20).Red, 126, 129);
        Assert.Equal(SKColors.Lime, picture.GetPixel(840, 560));
    });

    /// <summary>
    /// The script receives the widget of a new scene's one canvas, at sort order 0, so a canvas
    /// added with order 1 lies in front of it.
    /// </summary>
    internal static void OnCanvas(Action<Simulation, Widget> script) =>
        Simulation.Run(sim => script(sim, sim.Open(scene => scene.Add("Canvas").AddCanvas(0)).Root.Children[0].Get<Widget>()));
}
