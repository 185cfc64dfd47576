using System.Collections.Concurrent;
using System.Reflection;

namespace Lanterndeep.Content.Kit;

/// <summary>
/// A finished prop, never changed and shared freely: merged into a room with <see cref="MeshBuilder.Add(Model)"/>, or shown on an object
/// that moves. Props stand on y = 0 with their front towards -z; what hangs on a wall has its back at z = 0.
/// </summary>
public sealed record Model(Mesh Mesh, IReadOnlyList<Lamp> Lamps, IReadOnlyList<SolidBox> Solids, IReadOnlyList<ModelEffect> Effects)
{
    private static readonly ConcurrentDictionary<(MethodInfo Recipe, object? Variant, int Seed), Model> Made = new();
    private static readonly ConcurrentDictionary<(MethodInfo Recipe, object? Variant, int Seed), bool> Asked = new();

    /// <summary>Boxes that keep the orbit camera out of what the walk may brush past, where the solids would close a way.</summary>
    public IReadOnlyList<SolidBox> CameraStops { get; init; } = [];

    public static Model Build(Action<MeshBuilder> recipe, int seed = 0)
    {
        var builder = new MeshBuilder(seed);
        recipe(builder);
        return builder.ToModel();
    }

    /// <summary>Builds a recipe once. It must read nothing from outside itself.</summary>
    public static Model Cached(Action<MeshBuilder> recipe) => Cached(null, 0, recipe);

    /// <summary>Builds a recipe once per seed. It must read nothing else from outside itself.</summary>
    public static Model Cached(int seed, Action<MeshBuilder> recipe) => Cached(null, seed, recipe);

    /// <summary>
    /// Builds a recipe once per variant and seed. The variant, usually a tuple, must hold every value that the recipe reads.
    /// </summary>
    public static Model Cached(object? variant, int seed, Action<MeshBuilder> recipe)
    {
        var key = (recipe.Method, variant, seed);
        Asked[key] = true;
        return Made.GetOrAdd(key, _ => Build(recipe, seed));
    }

    /// <summary>
    /// Forgets the props that nobody has asked for since the last call, which the game makes as each new scene comes to life:
    /// going through every level would otherwise keep all their props, some 90 MB. A scene keeps what it shows.
    /// </summary>
    public static void ForgetUnasked()
    {
        foreach (var key in Made.Keys.Where(key => !Asked.ContainsKey(key)))
            Made.TryRemove(key, out _);
        Asked.Clear();
    }
}
