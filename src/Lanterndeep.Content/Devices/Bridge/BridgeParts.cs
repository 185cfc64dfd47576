namespace Lanterndeep.Content.Devices;

/// <summary>What the plank bridge and the lens that shows its safe planks share.</summary>
internal static class BridgeParts
{
    public static readonly Color SafeLight = Color.Hex(0x20D880);

    extension(LevelKit level)
    {
        /// <summary>Gives a device that is walked onto, not looked into, its volume round a stand point and its camera.</summary>
        public T Station<T>(SceneObject root, T control, SceneObject camera, Vector3 volume) where T : InteractionControl
        {
            camera.Add(new Viewpoint { FieldOfView = 56 });
            (control.Camera, control.WhereToMove, control.AllowClosePuzzle) = (camera, root.AddChild("Stand"), true);
            root.AddSensor(volume, Vector3.UnitY * volume.Y / 2);
            level.Mine.KeepClear(root.Position, 2);
            level.Route.Steps.Add(new Solve(level.Record(root, control)));
            return control;
        }

        /// <summary>A hidden glow that covers a plank and makes its sign blaze.</summary>
        public SceneObject AddSafeGlow(BridgePlan plan, BridgePlan.Plank plank)
        {
            var light = new Paint(SafeLight * 0.7f, Surface.Plain, Glow: 1, Variation: 0);
            var outline = Outline.Rectangle(BridgePlan.PlankWidth, plan.PlankLength, 0.08f);
            var glow = level.Add("Safe plank", plank.Middle, active: false);
            glow.Show(m => m.At(y: 0.045f).Flat
                .Inlay(light with { Color = SafeLight.WithAlpha(0.6f) }, outline)
                .Inlay(light, outline.Without(Outline.Rectangle(BridgePlan.PlankWidth - 0.14f, plan.PlankLength - 0.14f, 0.04f)), lift: 0.01f));

            var sign = glow.AddChild("Sign", Vector3.UnitY * 0.08f);
            sign.Show(m => m.Flat.Scale(1, BridgePlan.SignStretch, 1).Inlay(Paints.Ink, Outline.Circle(0.53f))
                .At(z: -0.02f).Inscribe(Paints.Lettering.Colored(0xC0FFDC).Glowing(1), plank.Sign, 0.84f));
            glow.Play(new Clip().Scale(sign, (0, 1.8f), (0.35f, 1, Ease.OutBack)));
            return glow;
        }
    }
}
