/*
 * Finds the sets by reflection, rejects an unknown name before any picture is taken, and then
 * takes the wanted sets in order of name. TryTake turns a set's exception into a message, so the
 * remaining sets still get their turn. The exit code is the number of sets that failed, or 1 for
 * an unknown name.
 */
using System.CommandLine;

namespace Hollowtide.Playtest;

/// <summary>Takes the pictures of every <see cref="GallerySet"/>, each set in a fresh installation.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string[]>("--only") { Description = "Takes just these sets.", AllowMultipleArgumentsPerToken = true };
        var command = new Command("gallery", "Draws pictures of the game with the real renderer and no display.") { folder, only };
        command.SetAction(line => Take(line.GetRequiredValue(folder).FullName, line.GetValue(only) ?? []));
        return command;
    }

    private static int Take(string folder, string[] names)
    {
        // Each concrete set needs a public constructor without parameters, or creating it throws
        // before any set is taken.
        var sets = typeof(GallerySet).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(GallerySet)) && !type.IsAbstract)
            .Select(type => (GallerySet)Activator.CreateInstance(type)!)
            .OrderBy(set => set.Name).ToList();
        if (names.FirstOrDefault(name => !sets.Exists(set => set.IsCalled(name))) is { } unknown)
        {
            Console.Error.WriteLine($"There is no set called {unknown}; there are: {string.Join(", ", sets.Select(set => set.Name))}.");
            return 1;
        }
        // Counting also does the work: TryTake runs only for wanted sets, and no names means all
        // of them.
        return sets.Count(set => (names.Length == 0 || names.Any(set.IsCalled)) && !TryTake(set, folder));
    }

    private static bool TryTake(GallerySet set, string folder)
    {
        try
        {
            Installation.SwitchOnOnce(run =>
            {
                using var studio = new Studio(run, Path.Combine(folder, set.Name));
                set.Take(studio);
            });
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"The set {set.Name} failed: {failure}");
            return false;
        }
    }
}
