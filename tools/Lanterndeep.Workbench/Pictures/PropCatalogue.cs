/*
 * Finds the props by reflection: public static methods of the listed families that return a Model.
 * All is a lazy query that pairs a name with a factory, and the method itself runs only when that
 * factory is called.
 */
using System.Reflection;

namespace Lanterndeep.Workbench;

/// <summary>Every prop in the kit, with each of its switches both ways, so that a new one is pictured and checked unasked.</summary>
public static class PropCatalogue
{
    /// <summary>
    /// A new method in these classes is found by itself, but a new class has to be added here.
    /// </summary>
    private static readonly Type[] Families =
    [
        typeof(Timbers), typeof(Lamps), typeof(Rails), typeof(Trolleys), typeof(Rocks), typeof(Plants), typeof(Masonry), typeof(Bones),
        typeof(Stores), typeof(Furniture), typeof(Machines), typeof(Plumbing), typeof(Rigging), typeof(HandTools),
    ];

    /// <summary>
    /// Looked up by exact type for parameters without a default; a type missing here makes the
    /// query throw.
    /// </summary>
    private static readonly Dictionary<Type, object> Samples = new()
    {
        [typeof(float)] = 2f,
        [typeof(Symbol)] = Symbol.Skull,
        [typeof(IReadOnlyList<Vector3>)] = Curves.Through([new(0, 0, 0), new(0.3f, 0, 2), new(2, 0, 4)]),
    };

    /// <summary>
    /// The null put first gives the plain variant; after it, one switch is flipped at a time, never
    /// two together. A switch "lit" that defaults to true adds " not lit" to the name, one that
    /// defaults to false adds " lit".
    /// </summary>
    public static IEnumerable<(string Name, Func<Model> Make)> All =>
        from family in Families
        from recipe in family.GetMethods(BindingFlags.Public | BindingFlags.Static)
        where recipe.ReturnType == typeof(Model)
        let parameters = recipe.GetParameters()
        from flipped in parameters.Where(parameter => parameter.DefaultValue is bool).Prepend(null)
        let arguments = Array.ConvertAll(parameters, parameter => parameter == flipped ? parameter.DefaultValue is false : Usual(parameter))
        let variant = flipped is null ? "" : $" {(flipped.DefaultValue is true ? "not " : "")}{flipped.Name}"
        select ($"{family.Name}.{recipe.Name}{variant}", new Func<Model>(() => (Model)recipe.Invoke(null, arguments)!));

    private static object? Usual(ParameterInfo parameter) =>
        parameter.HasDefaultValue ? parameter.DefaultValue : Samples[parameter.ParameterType];
}
