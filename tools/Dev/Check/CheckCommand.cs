/*
 * Runs the check command: it builds each scene twice, once per game mode, then each template, and
 * prints what is found broken. FindAll makes one set of checks and passes it to Inspect for every
 * subject, which builds that subject in a world of its own. The checks keep what they gather
 * between subjects, so their findings on the whole are asked for last.
 */
using System.CommandLine;
using System.Runtime.CompilerServices;
using Content.Scenes;

namespace Dev;

/// <summary>Builds every scene and template without playing it, and has every <see cref="ContentCheck"/> look it over.</summary>
public static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Finds broken content without playing it.");
        command.SetAction(_ =>
        {
            var findings = FindAll();
            findings.ForEach(Console.WriteLine);
            Console.WriteLine(
                $"check: {findings.Count} findings in {AllScenes.InOrder.Count} scenes and {Template.All.Count} templates"
            );
            // Any finding makes the exit code 1, so a calling script can stop on it.
            return findings.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static List<string> FindAll()
    {
        // Found by reflection, so a new subclass joins in unlisted, but it must be concrete and
        // have a public parameterless constructor.
        var checks = typeof(ContentCheck)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ContentCheck)))
            .Select(type => (ContentCheck)Activator.CreateInstance(type)!)
            .ToList();
        var findings = new List<string>();

        // The robot mode builds the same scenes with other parts.
        foreach (var (mode, isForRobots) in new[] { ("", false), (" as robots", true) })
        foreach (var plan in AllScenes.InOrder)
            findings.AddRange(
                Inspect(
                    $"scene {plan.Name}{mode}",
                    checks,
                    () =>
                    {
                        ABTestConfigure.IsTransformerGameMode.Value = isForRobots;
                        return Scene.BuildDormant(plan).Roots;
                    }
                )
            );
        DefineAllTemplates();
        // By index: building one template may be what defines another.
        for (var i = 0; i < Template.All.Count; i++)
        {
            var template = Template.All.ElementAt(i);
            findings.AddRange(Inspect($"template {template.Name}", checks, () => [template.Dormant]));
        }
        findings.AddRange(checks.SelectMany(check => check.InTheWhole()));
        return [.. findings.Distinct()];
    }

    private static List<string> Inspect(string subject, List<ContentCheck> checks, Func<IReadOnlyList<Node>> build)
    {
        var findings = new List<string>();
        using var world = new World(new WorldOptions { Scenes = AllScenes.InOrder });
        world.Logged += entry =>
        {
            if (entry.Level == LogLevel.Error)
                findings.Add(entry.Text);
        };
        // The build runs only here, with the world made and its log listened to, so errors logged
        // while building become findings too.
        Guard.Run(() =>
        {
            foreach (var root in build())
                findings.AddRange([.. checks.SelectMany(check => check.InTree(root))]);
        });
        return findings.ConvertAll(finding => $"{subject}: {finding}");
    }

    private static void DefineAllTemplates()
    {
        // A static constructor otherwise waits for its type's first use, leaving templates defined
        // there out of Template.All. Open generic types cannot be initialized, so they are
        // skipped.
        foreach (var type in typeof(AllScenes).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
    }
}
