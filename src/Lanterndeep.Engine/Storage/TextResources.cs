using System.Reflection;

namespace Lanterndeep.Engine.Storage;

/// <summary>The texts that ship with the game, by name. A name is only ever a key here, never a path, so none can reach outside.</summary>
public sealed class TextResources(Func<string, string?> find)
{
    public static readonly TextResources None = new(_ => null);

    /// <summary>The ".txt" files embedded in an assembly, named without that ending.</summary>
    public static TextResources EmbeddedIn(Assembly assembly) => new(name =>
    {
        var embedded = $"{name}.txt";
        if (!assembly.GetManifestResourceNames().Contains(embedded))
            return null;
        using var reader = new StreamReader(assembly.GetManifestResourceStream(embedded)!);
        return reader.ReadToEnd();
    });

    /// <summary>The whole text, or null when there is none of that name.</summary>
    public string? Load(string name) => find(name);
}
