using Content.Cameras;
using Content.Characters;
using Content.City;
using Content.Clips;
using Content.Economy;
using Content.Hero;
using Content.Npc;
using Content.Waves;

namespace Content.Scenes;

/// <summary>
/// Makes the costly things that all scenes share while the player looks at the splash and the menu. The game scene
/// begins it too, in case it comes first: it needs the city only halfway through, and the hero after that.
/// </summary>
public static class WarmUp
{
    /// <param name="fighters">Whose moves to make as well. The scene says, for the mode is not to be read off the main thread.</param>
    public static void Begin(IEnumerable<Template>? fighters = null)
    {
        Template[] wanted = [.. fighters ?? []];
        World.InBackground(() =>
        {
            // The map and the ways both come from the plan, and not from each other.
            var map = World.InBackground(() => _ = CityPlan.Shared.Map);
            _ = CityWays.Map;
            map.Wait();
        });
        World.InBackground(() =>
        {
            foreach (var look in Heroes.All)
                _ = look.SlotMeshes;
            _ = (MenuClips.Drop, AirClips.HeroLand, GroundClips.Idle, HeroMachine.Machine);
            foreach (var look in People.Civilians)
                _ = look.CrowdMesh;
        });
        World.InBackground(() =>
        {
            // What the game scene asks for as it builds: the camera's tuning, the moves of the people, the shop's dummy
            // and the fighters whose pools it fills.
            CameraTuning.Prepare();
            _ = (PersonMachines.Calm, PersonMachines.Fighting, DummyClips.Machine);
            WaveFighters.PrepareMoves(wanted);
        });
    }
}
