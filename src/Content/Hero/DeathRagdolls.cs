using Content.Characters;
using Content.Effects;
using static Content.Kit.Palette;

namespace Content.Hero;

/// <summary>The bodies that some deaths leave in place of the victim's own, for the hero and city people alike.</summary>
public static class DeathRagdolls
{
    private static readonly Look Sooty = new(
        "Scorched",
        Physique.Average,
        Charcoal,
        Heads.Face(Mood.Cocky, Ink),
        Hair.Cropped(Ink),
        Tops.Tee(Ink),
        Bottoms.Trousers(Ink),
        Shoes.Boots(Charcoal, 0.2f, Ink)
    );

    private static readonly Template Scorched = new(
        "ScorchedRagdoll",
        root =>
        {
            var figure = Sooty.Build(root);
            Ragdoll.AddTo(figure, Layers.SmallDynamic);
            figure[Skeleton.Chest].Child("Smoke").Add(new ParticleEmitter(StockEffects.GreySmoke.Scaled(0.6f)));
        }
    );

    public static PlayerDieManager.RagdolChanger[] ByDamage => [new(DamageType.Energy, Scorched)];
}
