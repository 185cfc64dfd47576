using System.CommandLine;

namespace Lanterndeep.Workbench;

/// <summary>One fresh start of the game, and a script that sets something up and captures it once or more.</summary>
public sealed record Shot(string Name, Action<Shoot> Script)
{
    public Func<RuntimeOptions, RuntimeOptions> Configure { get; init; } = options => options;

    /// <summary>Whether <c>bench</c> times the views that the script captures, and reports the worst under the shot's name.</summary>
    public bool IsBenchmark { get; init; }

    public static Option<string> CreateFilterOption() =>
        new("--only") { Description = "Only shots whose topic/name contains this.", DefaultValueFactory = _ => "" };

    /// <summary>Every shot whose "topic/name" contains the text, by topic.</summary>
    public static IEnumerable<(string Topic, Shot Shot)> Matching(string text) =>
        from type in typeof(Shot).Assembly.GetTypes()
        where type.IsClass && type.IsAssignableTo(typeof(IShotTopic))
        let topic = type.Name.Replace("Shots", "").ToLowerInvariant()
        orderby topic
        from shot in ((IShotTopic)Activator.CreateInstance(type)!).Shots
        where $"{topic}/{shot.Name}".Contains(text, StringComparison.OrdinalIgnoreCase)
        select (topic, shot);

    /// <summary>Runs the script on a fresh thread, which holds the window's context meanwhile. With no window, nothing is drawn.</summary>
    public void Take(GameWindow? window, WindowSize size, string language, Func<Simulation, Action<string>> photographer) =>
        Simulation.Run(window, options => Configure(options with { Draws = window is not null, Width = size.Width, Height = size.Height }), sim =>
        {
            Prefs.SetText("Language", language);
            Script(new Shoot(sim, language, photographer(sim)));
        });
}
