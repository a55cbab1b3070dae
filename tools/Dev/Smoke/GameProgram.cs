using Dev.Package;

namespace Dev.Smoke;

/// <summary>What the smoke starts: the developer's build, or a package as a player gets it.</summary>
/// <param name="Arguments">Those that come before the game's own.</param>
internal sealed record GameProgram(
    string Description,
    string FileName,
    string[] Arguments,
    Dictionary<string, string> Environment,
    bool IsUnderWine = false
)
{
    public static GameProgram Build =>
        new("the build", "dotnet", [typeof(Desktop.Window).Assembly.Location], Environment: []);

    /// <summary>A Linux package runs as it is; a Windows one under Wine.</summary>
    public static GameProgram OfPackage(Target target)
    {
        var start = Path.Combine(Packager.FolderOf(target), target.Start);
        return target.Format switch
        {
            BinaryFormat.Elf => new($"the {target.Name} package", start, [], Environment: []),
            BinaryFormat.Pe => Wine.Running(start, $"the {target.Name} package under Wine"),
            _ => throw new PlayFailure($"The {target.Name} package cannot run here."),
        };
    }

    /// <summary>A folder of this machine as the game sees it.</summary>
    public string PathOf(string folder) => IsUnderWine ? Wine.PathOf(folder) : folder;
}
