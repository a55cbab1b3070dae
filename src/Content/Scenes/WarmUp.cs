using Content.Characters;
using Content.City;
using Content.Clips;

namespace Content.Scenes;

/// <summary>Makes the costly things that all scenes share while the player looks at the splash and the menu.</summary>
public static class WarmUp
{
    public static void Begin()
    {
        World.InBackground(() => _ = (CityPlan.Shared.Map, CityWays.Map));
        World.InBackground(() =>
        {
            foreach (var look in Heroes.All)
                _ = look.SlotMeshes;
            _ = (MenuClips.Drop, AirClips.HeroLand, GroundClips.Idle);
            foreach (var look in People.Civilians)
                _ = look.CrowdMesh;
        });
    }
}
