namespace Content.Hero;

/// <summary>The hero's skill bar and the zone of the bought kick. The HUD's buttons are linked when the scene is built.</summary>
public static class HeroPowers
{
    /// <summary>Ahead of the feet, as long as a kick reaches and as tall as a person.</summary>
    private static readonly Vector3 KickZoneSize = new(1.4f, 1.8f, 2.2f);

    public static void AddTo(Node root)
    {
        var powers = root.Child("Powers");
        root.Add(new PlayerSkillController { Skill_Root = powers });
        var zone = root.Child("SuperKick", new Vector3(0, 0.9f, 1.3f));
        zone.Layer = Layers.Blow;
        zone.Add(new BoxCollider { Size = KickZoneSize, IsTrigger = true });
        zone.Add(new SuperKick { multipliers = Weapons.HeroSkills.Shoves });
        // Only the bought ability switches it on.
        zone.Active = false;
    }
}
