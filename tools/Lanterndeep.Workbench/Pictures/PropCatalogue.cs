using System.Reflection;

namespace Lanterndeep.Workbench;

/// <summary>One of every prop in the kit, so that a new one is pictured and checked without being listed anywhere.</summary>
public static class PropCatalogue
{
    private static readonly Type[] Families =
    [
        typeof(Timbers), typeof(Lamps), typeof(Rails), typeof(Trolleys), typeof(Rocks), typeof(Plants), typeof(Masonry), typeof(Bones),
        typeof(Stores), typeof(Furniture), typeof(Machines), typeof(Plumbing), typeof(Rigging), typeof(HandTools),
    ];

    private static readonly Dictionary<Type, object> Samples = new()
    {
        [typeof(float)] = 2f,
        [typeof(Symbol)] = Symbol.Skull,
        [typeof(IReadOnlyList<Vector3>)] = Curves.Through([new(0, 0, 0), new(0.3f, 0, 2), new(2, 0, 4)]),
    };

    public static IEnumerable<(string Name, Func<Model> Make)> All =>
        from family in Families
        from recipe in family.GetMethods(BindingFlags.Public | BindingFlags.Static)
        where recipe.ReturnType == typeof(Model)
        let arguments = Array.ConvertAll(recipe.GetParameters(), p => p.HasDefaultValue ? p.DefaultValue : Samples[p.ParameterType])
        select ($"{family.Name}.{recipe.Name}", new Func<Model>(() => (Model)recipe.Invoke(null, arguments)!));
}
