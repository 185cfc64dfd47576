namespace Lanterndeep.Content.Kit;

/// <summary>Puts models on objects that move, appear or vanish, and so cannot be baked into their room.</summary>
public static class ModelPlacing
{
    private const float FlameFlicker = 0.35f;

    private static readonly ParticleStyle Steam = ParticleStyles.Smoke with
    {
        Color = (Color.Hex(0xE8E8E8, 0.35f),
        Color.Hex(0xC8D0D8, 0.15f))
    };

    /// <summary>
    /// Shows a model with its effects and its lamps, which cast light only if it <paramref name="shines"/>. It is not solid.
    /// </summary>
    public static MeshView Show(this SceneObject target, Model model, bool shines = false)
    {
        foreach (var lamp in model.Lamps)
        {
            var source = target.AddChild("Lamp", lamp.Position);
            var flicker = lamp.Flickers ? FlameFlicker : 0;
            if (lamp.Halo > 0)
            {
                source.Add(new Halo { Color = lamp.Color, Radius = lamp.Halo, Flicker = flicker });
            }

            if (shines)
            {
                source.Add(new Light { Color = lamp.Color, Intensity = lamp.Intensity, Range = lamp.Range, Flicker = flicker });
            }
        }

        foreach (var effect in model.Effects)
            target.Show(effect);

        return target.Add(new MeshView { Mesh = model.Mesh });
    }

    /// <summary>Gives off an effect's particles from a new child of the object.</summary>
    public static void Show(this SceneObject target, ModelEffect effect)
    {
        var (style, scale) = effect.Kind switch
        {
            ModelEffectKind.Fire => (ParticleStyles.Fire with { Count = 12 }, effect.Size * 1.8f),
            ModelEffectKind.Steam => (Steam, effect.Size * 2),
            ModelEffectKind.Drips => (ParticleStyles.Drips, 1),
            _ => (ParticleStyles.Dust with { Count = 12 }, 1),
        };
        var source = target.AddChild("Effect", effect.Position);
        source.LocalScale = new Vector3(scale);
        source.Add(new ParticleEmitter { Style = style, Volume = new Vector3(effect.Size / scale / 2) });
    }

    /// <summary>
    /// Shows a mesh that is built in the background, and not at all when nothing is drawn. For scenes that are still being wired.
    /// </summary>
    public static MeshView Show(this SceneObject target, Action<MeshBuilder> recipe, int seed = 0)
    {
        var view = target.Add(new MeshView());
        target.Scene.PrepareLooks(() => view.Mesh = Model.Build(recipe, seed).Mesh);
        return view;
    }
}
