namespace Lanterndeep.Engine;

/// <summary>Everything that one start of the game takes from the world outside.</summary>
public sealed record RuntimeOptions
{
    public required IClock Clock { get; init; }

    public required string DataFolder { get; init; }

    /// <summary>Takes the place of the real <see cref="DataFolder"/>, to see how the game bears a disk that fails.</summary>
    public IDisk? Disk { get; init; }

    public IHost? Host { get; init; }

    public TextResources Texts { get; init; } = TextResources.None;

    public int Seed { get; init; }

    public InputQueue Input { get; init; } = new();

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>The scenes that can be loaded by name, each as the function that builds it.</summary>
    public IReadOnlyDictionary<string, Action<Scene>> Scenes { get; init; } = new Dictionary<string, Action<Scene>>();

    /// <summary>Whether the game chooses its own frame rate and quality. Tools that dictate either leave this off.</summary>
    public bool PacesItself { get; init; }

    /// <summary>Whether anything will be drawn. Without it, the work handed to <see cref="Scene.PrepareLooks"/> is skipped.</summary>
    public bool Draws { get; init; }
}
