/*
 * Fills the skill bar and adds the kick's button, then ties both to components on the hero's node.
 * The hero and the catalogue have to be made before this step, as both are read here.
 */
using Content.Screens;
using Content.Weapons;

namespace Content.Scenes;

public sealed partial class GameScene
{
    private const float SkillButtonSide = 60;
    private const float SkillButtonGap = 8;

    /// <summary>The skill bar's five buttons and the kick's, linked to the hero's powers.</summary>
    private void AddPowers()
    {
        Stock(PoolName.FxSkillPool, SkillEffects.All);
        Stock(PoolName.ToiletNodePool, [SkillEffects.GroundBurst]);
        var hero = player.Value.Node;
        var bar = hero.Require<PlayerSkillController>();
        for (var index = 0; index < KeyTable.Skills.Count; index++)
        {
            // Centres the row on x = 0: five buttons lie 68 apart, from (0 - 2) * 68 = -136 to
            // 136. Dividing by 2f keeps the half step that an even count needs.
            var x = (index - (KeyTable.Skills.Count - 1) / 2f) * (SkillButtonSide + SkillButtonGap);
            var place = Dock.Center(x, 0, SkillButtonSide, SkillButtonSide);
            var button = hud
                .Skills.Pressable($"Skill{index + 1}", place, Plates.GlassDisc)
                .WithKey(KeyTable.Skills[index]);
            button.Sound = null;
            var icon = button.Node.Icon(Icons.Star, Dock.Share(0.18f, 0.2f, 0.82f, 0.84f));
            // Buttons are appended in the order of KeyTable.Skills, so the bar's order follows the
            // keys'.
            bar.skillButtons.Add(
                button.Node.Add(new SkillButton { imgSkillIcon = icon, imgAds = button.Node.AdvertMark().Hidden() })
            );
        }
        var kick = hero.Require("SuperKick").Require<SuperKick>();
        var kickButton = controls.OnGround.HoldButton(
            SuperKick.SuperKickAxisName,
            Icons.Kick,
            ActionSlots.Upper[1],
            KeyTable.SuperKick
        );
        kickButton.Active = false;
        kick.SuperKickButton = kickButton;
        catalogue.Item<GameItemSuperKick>("SuperKick").KickButton = kick.Node;
    }
}
