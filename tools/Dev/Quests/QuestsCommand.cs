using System.CommandLine;
using Content.Scenes;
using Content.SideQuests;

namespace Dev;

/// <summary>Has the quest maker write the texts that the game plays from the nodes of the <see cref="QuestBook"/>.</summary>
public static class QuestsCommand
{
    public static readonly bool[] BothModes = [false, true];

    public static Command Create()
    {
        var folder = new Option<string>("--into")
        {
            Description = "The folder to write to.",
            DefaultValueFactory = _ => "src/Content/SideQuests",
        };
        var command = new Command("quests", "Writes the quest book into the texts that the game reads.") { folder };
        command.SetAction(parsed =>
        {
            foreach (var isForRobots in BothModes)
            {
                var path = Path.Combine(parsed.GetValue(folder)!, QuestBook.FileOf(isForRobots));
                WithMaker(isForRobots, maker => maker.Rebuild(path));
                Console.WriteLine($"{path}: {GameEventManager.Parse(File.ReadAllText(path)).Count} quests");
            }
        });
        return command;
    }

    /// <summary>Builds the game scene of one mode without playing it. Needs a thread with no world.</summary>
    public static void WithMaker(bool isForRobots, Action<QwestMaker> use)
    {
        using var world = new TestWorld();
        ABTestConfigure.IsTransformerGameMode.Value = isForRobots;
        use(Scene.BuildDormant(GameScene.Plan).Roots.SelectMany(root => root.GetAllInChildren<QwestMaker>()).Single());
    }
}
