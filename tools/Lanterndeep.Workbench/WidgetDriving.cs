using SkiaSharp;

namespace Lanterndeep.Workbench;

/// <summary>Works the interface as a player's mouse does, and shows what the player would see of it.</summary>
public static class WidgetDriving
{
    extension(Simulation sim)
    {
        /// <summary>Presses a key and lets it go, and gives the game the frames to answer.</summary>
        public void Press(Key key)
        {
            sim.Input.Enqueue(new KeyChanged(key, true));
            sim.Input.Enqueue(new KeyChanged(key, false));
            sim.Tick(3);
        }

        /// <summary>Presses Tab if the mouse is captured.</summary>
        public void FreePointer()
        {
            if (sim.Controls.CapturesPointer)
                sim.Press(Key.Tab);
        }

        public void Click(Vector2 point)
        {
            sim.FreePointer();
            sim.Input.Enqueue(new PointerButton(true, point));
            sim.Input.Enqueue(new PointerButton(false, point));
            sim.Tick(2);
        }

        /// <summary>Waits until the widget can be pressed and has come to rest, and clicks it.</summary>
        public void Click(Component target, float seconds = 10)
        {
            var widget = target.Object.Get<Widget>();
            Vector2? point = null;
            sim.Until(() => point == (point = Widgets.PressPoint(widget)) && point is not null, seconds, $"{widget.Object.Path} can be pressed");
            sim.Click(point!.Value);
        }

        /// <summary>Waits until a widget of that name, in any scene, can be pressed, and clicks it.</summary>
        public void Click(string name, float seconds = 10)
        {
            sim.Until(() => Pressable(name) is not null, seconds, $"a widget \"{name}\" can be pressed");
            sim.Click(Pressable(name)!, seconds);
        }

        public void Drag(Vector2 from, Vector2 to, int frames = 10)
        {
            sim.FreePointer();
            sim.Input.Enqueue(new PointerButton(true, from));
            sim.Tick();
            for (var frame = 1; frame <= frames; frame++)
            {
                sim.Input.Enqueue(new PointerMoved(Vector2.Lerp(from, to, (float)frame / frames)));
                sim.Tick();
            }

            sim.Input.Enqueue(new PointerButton(false, to));
            sim.Tick();
        }

        /// <summary>The interface alone over a plain colour, painted without a window.</summary>
        public SKBitmap PaintWidgets(uint background = 0xFF3A3028)
        {
            var bitmap = new SKBitmap(sim.Runtime.Screen.Width, sim.Runtime.Screen.Height);
            using var canvas = new SKCanvas(bitmap);
            using var painter = new UiPainter();
            canvas.Clear(new SKColor(background));
            painter.Paint(canvas);
            return bitmap;
        }
    }

    /// <summary>A widget of that name that a finger could press now, if there is one.</summary>
    public static Widget? Pressable(string name) => Widgets.Canvases
        .SelectMany(canvas => canvas.Object.FindAll<Widget>())
        .LastOrDefault(widget => widget.Object.Name == name && Widgets.PressPoint(widget) is not null);
}
