/*
 * Turns the parsed options into picture files. `Run` picks the matching shots by topic, then opens
 * one hidden window, one renderer and one off-screen buffer, which a single instance reuses for
 * every shot. `Take` hands the shot a callback, and each capture in the script comes back through
 * it to be drawn, read back, saved and added to the topic's contact sheet. The exit code is 0 only
 * when no shot failed.
 */
using System.CommandLine;

namespace Lanterndeep.Workbench;

/// <summary>The <c>shots</c> verb: a PNG from the real renderer of every registered shot, and a contact sheet per topic.</summary>
internal sealed class ShotsCommand(GameWindow window, Renderer renderer, OffscreenBuffer film, string language)
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var size = WindowSize.CreateOption();
        var language = new Option<string>("--language") { Description = "The language's code.", DefaultValueFactory = _ => "en" };
        var only = Shot.CreateFilterOption();
        var command = new Command("shots", "Takes pictures, with edges as smooth as on a graphics card.") { folder, size, language, only };
        command.SetAction(line => Run(line.GetRequiredValue(folder), line.GetValue(size), line.GetValue(language)!, line.GetValue(only)!));
        return command;
    }

    private static int Run(string folder, WindowSize size, string language, string only)
    {
        var topics = Shot.Matching(only).ToLookup(entry => entry.Topic, entry => entry.Shot);
        // The empty filter matches every shot, so the message can list each topic that has one.
        if (topics.Count == 0)
        {
            var known = string.Join(", ", Shot.Matching("").Select(entry => entry.Topic).Distinct());
            throw new StartupException($"No shot matches \"{only}\": the topics are {known}.");
        }

        Directory.CreateDirectory(folder);
        // The window can stay at its least size because pictures are drawn into `film`, which has
        // the requested size. Disposal runs in reverse order, so the film and the renderer go
        // before the window whose device they use.
        using var window = new GameWindow(WindowSize.Least, hidden: true);
        using var renderer = new Renderer(window.Device) { Multisamples = true, ShowsNewMeshesAtOnce = true };
        using var film = new OffscreenBuffer(window.Device, size.Width, size.Height);
        var photographer = new ShotsCommand(window, renderer, film, language);
        var failures = 0;
        foreach (var topic in topics)
        {
            using var sheet = new ContactSheet(Path.Combine(folder, $"sheet-{topic.Key}"));
            // Counting is what runs the shots: `Take` returns false for a failed one, and the rest
            // of the topic still follows.
            failures += topic.Count(shot => !photographer.Take(shot, Path.Combine(folder, topic.Key), sheet));
            sheet.Write();
        }

        return failures == 0 ? 0 : 1;
    }

    private bool Take(Shot shot, string pathPrefix, ContactSheet sheet)
    {
        try
        {
            shot.Take(window, new WindowSize(film.Target.Width, film.Target.Height), language, sim => label =>
            {
                // A capture without a label leaves a trailing space, which is trimmed. Shot "fill
                // bucket" with label "0.55" in topic "hand" is saved as
                // "hand-fill-bucket-0.55.png".
                var caption = $"{shot.Name} {label}".TrimEnd();
                var path = $"{pathPrefix}-{caption.Replace(' ', '-')}.png";
                renderer.Draw(sim.Runtime, film.Target);
                using var picture = film.Read();
                ContactSheet.Save(picture, path);
                sheet.Add(caption, picture);
                Console.WriteLine($"{path}  {renderer.Triangles} triangles");
            });
            return true;
        }
        catch (Exception failure)
        {
            // Pictures captured before the failure stay on disk and in the sheet.
            Console.Error.WriteLine($"{shot.Name} failed: {failure}");
            return false;
        }
    }
}
