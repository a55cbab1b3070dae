/*
 * Builds the lists of bodies that the hero's node can wear, one list each for humans, robots and
 * the titan. Roster turns each look into an entry that holds a model template and a ragdoll
 * template, whose builders make the same dressable figure and then fit it out for play or for
 * falling. PointsOf gives both the same dressing points, so clothes and gear can go on either.
 */
using Content.Characters;
using Content.Transforming;
using Content.Weapons;

namespace Content.Hero;

/// <summary>The bodies that the hero's node can be given, each with its ragdoll.</summary>
public static class HeroModels
{
    private const float SwimOffset = -1.6f;

    /// <summary>
    /// LookOf pairs these entries with the looks by position, so a roster has to keep the order and
    /// length of the list it was made from.
    /// </summary>
    public static readonly PlayerCharacters Humans = Roster("Hero", Heroes.All);
    public static readonly PlayerCharacters Machines = Roster("Robot", Robots.All);
    public static readonly PlayerCharacters Titan = Roster("Titan", [Heroes.Titan]);

    /// <summary>The design of the hero or robot that a model was built from.</summary>
    public static Look LookOf(Template model) =>
        Humans
            .plunkoToiletCharacters.Zip(Heroes.All)
            .Concat(Machines.plunkoToiletCharacters.Zip(Robots.All))
            .First(pair => pair.First.Model == model)
            .Second;

    public static DressingPoints PointsOf(DressableFigure figure) =>
        new(figure.Points, new SlotRenderer(figure.Renderers))
        {
            LeftUpperArm = figure[Skeleton.Left.UpperArm],
            LeftForeArm = figure[Skeleton.Left.Forearm],
            RightUpperArm = figure[Skeleton.Right.UpperArm],
            RightForeArm = figure[Skeleton.Right.Forearm],
            Spine = figure[Skeleton.Spine],
            Chest = figure[Skeleton.Chest],
        };

    /// <summary>Both sets hold the same heroes, whose ids are their places in the list.</summary>
    private static PlayerCharacters Roster(string kind, IReadOnlyList<Look> looks)
    {
        // The id is the look's index and also ends the template names: the titan, alone in its
        // list, gets id 0 and the model name "Titan0Model".
        var entries = looks.Select((look, id) => Entry($"{kind}{id}", id, look)).ToList();
        // Both properties share one list instance, so a change made through one shows in the
        // other.
        return new() { plunkoToiletCharacters = entries, cfCharacter = entries };
    }

    private static PlayerCharacters.CharacterData Entry(string name, int id, Look look) =>
        new(
            id,
            new Template($"{name}Model", root => BuildModel(root, look)),
            new Template($"{name}Ragdoll", root => BuildRagdoll(root, look)),
            SwimOffset
        )
        {
            CarForm = RobotForms.CarFormOf(look),
            Skills = HeroSkills.Of(id),
        };

    private static void BuildModel(Node root, Look look)
    {
        root.Layer = Layers.Character;
        var figure = look.BuildDressable(root);
        // The holders have to exist before the character is made, since its initializer places the
        // fists in the one at FistsSlot.
        var holders = figure.AddWeaponHolders(HeroWeapons.Slots.Count);
        root.Add(
            new PlunkoPlayerCharacter
            {
                wpHolders = holders,
                unarmed = Arsenal
                    .Of(WeaponNameList.Fists)
                    .Template.PlaceIn(holders[WeaponSet.FistsSlot])
                    .Require<Weapon>(),
                stuffHelper = PointsOf(figure),
                HookPlaceHolder = figure.Hook,
            }
        );
    }

    private static void BuildRagdoll(Node root, Look look)
    {
        // Built from the same look as the model, so that the ragdoll matches the body it replaces.
        var figure = look.BuildDressable(root);
        Ragdoll.AddTo(figure, Layers.SmallDynamic);
        // Carries the same points as the model's stuffHelper, but for this figure's own bones.
        root.Add(new StuffHelper { Points = PointsOf(figure) });
        // Whatever helps the ragdoll up gives this its clips.
        root.Add(new Animator { Enabled = false });
        root.Add(new RagdollCtrl { body = figure.Hips });
    }
}
