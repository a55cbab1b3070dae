/*
 * Adds the quality settings with their rows in the pause menu, the waiting page, the swap of water
 * materials, and two developer aids. AddQuality searches the world for water, so it has to run
 * after the sea is built.
 */
using Content.Screens;

namespace Content.Scenes;

public sealed partial class GameScene
{
    private void AddQuality()
    {
        AddManager(new QualityManager());
        pauseMenu.AddRow("Quality", Icons.Star).AddQualityButtons(applyNow: true);
        pauseMenu.AddRow("View distance", Icons.Eye).AddViewDistance(applyNow: true);

        var curtain = scene.Add("Waiting").Canvas(sortOrder: CanvasOrder.Curtain);
        // Kept inactive from the start, on the curtain canvas, until it is needed.
        var panel = curtain.LoadingPage("Page", "CHANGING THE QUALITY");
        panel.Active = false;
        AddManager(new WaitingPanelController { PanelWaiting = panel });

        // At the lowest quality the sea lies still.
        var seas = world.GetAllInChildren<Renderer>().Where(renderer => renderer.Material.Shading == Shading.Water);
        // Makes one swap for each distinct material: five renderers with two materials give two
        // swaps. Each holds its renderers, a copy in which only the shading differs, and the
        // material they had, so the change can be undone.
        var swaps = seas.GroupBy(sea => sea.Material)
            .Select(alike => new ShaderReplace.ReplaceMaterial(
                [.. alike],
                alike.Key with
                {
                    Shading = Material.Lit.Shading,
                },
                alike.Key
            ));
        AddManager(new ShaderReplace { replaceMaterials = [.. swaps] });
    }

    private void AddDeveloperAids()
    {
        var kill = hud.Game.RoundButton(Icons.Skull, Dock.Left(Hud.Margin, -30, 36, 36), Tone.Danger).Hidden();
        AddManager(new PlayerKiller { KillButton = kill });
        AddManager(
            new FPSController { readout = hud.Game.Text("", Fonts.Tag, Dock.Left(56, -30, 160, 20), Anchor.Left) }
        );
    }
}
