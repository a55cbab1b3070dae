using Content.City;
using Content.Screens;

namespace Content.Scenes;

public sealed partial class GameScene
{
    /// <summary>Open ground with streets all round, by which the waves come.</summary>
    private static readonly Spot[] ChallengeGrounds =
    [
        Spot.HeroStart,
        Spot.Fountain,
        Spot.SpireDoor,
        Spot.HospitalDoor,
    ];

    private void AddChallenges()
    {
        var starts = world.Child("ChallengeStarts");
        AddManager(
            new ExtraMissionGamePlay
            {
                ui = ChallengeHud.Add(hud),
                resultUI = ChallengePopups.Add(hud),
                randomPostitions = [.. ChallengeGrounds.Select(spot => Mark(starts, $"{spot}", Places.At(spot)))],
                playerT = Earlier<Player>().Node,
            }
        );
    }
}
