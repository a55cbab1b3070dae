/*
 * Turns the looks of People and Robots into templates of complete persons, grouped by side. Person
 * is the path they all take: it adds the status, then AddModel builds the figure with its collider
 * and returns the links, and HumanoidNPC comes last because it refers to both. Each person also
 * gets a ragdoll template made from the same look. Behaviour, weapons and getting up come from
 * PersonControllers, Armoury and GettingUp.
 */
using Content.Characters;
using Content.Sounds;
using Content.Transforming;
using static Game.Npc.ActionType;

namespace Content.Npc;

/// <summary>Everybody who can be met in the street, with their side, their temper and what they carry.</summary>
public static class Citizens
{
    /// <summary>
    /// All of these have bare hands and the default 100 health; they differ in look, temper and
    /// voice.
    /// </summary>
    public static readonly IReadOnlyList<Template> Civilians =
    [
        Civilian(People.Clerk, Coward),
        Civilian(People.Student, Coward),
        Civilian(People.Tourist, Coward),
        Civilian(People.Pensioner, Coward),
        Civilian(People.Dancer, Coward),
        Civilian(People.Manager, Coward),
        Civilian(People.Shopper, Coward),
        Civilian(People.Painter, Coward),
        Civilian(People.Skater, Neutral),
        Civilian(People.Jogger, Neutral),
        Civilian(People.Builder, Neutral),
        Civilian(People.Baker, Agressive),
    ];

    public static readonly IReadOnlyList<Template> Police =
    [
        Person(People.Policeman, Faction.Police, Agressive, Armoury.PoliceIssue, VoiceSet.Gruff, health: 120),
        Person(People.Policewoman, Faction.Police, Agressive, Armoury.PoliceIssue, VoiceSet.Female, health: 120),
    ];

    public static readonly IReadOnlyList<Template> Gang =
    [
        Person(People.Punk, Faction.Gang, Neutral, Armoury.Sidearm, VoiceSet.Male),
        Person(People.Bruiser, Faction.Gang, Agressive, Armoury.Club, VoiceSet.Gruff, health: 160),
        Person(People.Bandit, Faction.Gang, Agressive, Armoury.Sidearm, VoiceSet.Gruff),
    ];

    /// <summary>
    /// Stands alone rather than in a list, so Of has to append it to its search.
    /// </summary>
    public static readonly Template Soldier = Person(
        People.Soldier,
        Faction.Military,
        Agressive,
        Armoury.Rifle,
        VoiceSet.Gruff,
        health: 200
    );

    /// <summary>Comes only by car, as that car.</summary>
    public static readonly Template Robot = Person(
        Robots.Skull,
        Faction.Transformer,
        Agressive,
        Armoury.Sidearm,
        VoiceSet.Gruff,
        health: 250,
        RobotForms.MakeEnemy
    );

    /// <summary>
    /// Given to the status as the ragdoll's destroy time.
    /// </summary>
    private const float CorpseSeconds = 8;

    /// <summary>Beyond this many metres their bones are posed only now and then.</summary>
    private const float FullAnimationDistance = 45;

    /// <summary>The person of a design.</summary>
    public static Template Of(Look look) =>
        Civilians.Concat(Police).Concat(Gang).Append(Soldier).First(person => person.Name == look.Name);

    /// <summary>
    /// The voice follows from the look: one that is missing from People.Women speaks with the male
    /// voice, so a new woman's look has to be listed there too.
    /// </summary>
    private static Template Civilian(Look look, ActionType temper) =>
        Person(
            look,
            Faction.Civilian,
            temper,
            Armoury.BareHands,
            People.Women.Contains(look) ? VoiceSet.Female : VoiceSet.Male
        );

    /// <summary>
    /// The template takes the look's name, and Of finds people by that name, throwing when nothing
    /// matches. Names must therefore differ between looks. Robot is not among those searched. The
    /// optional finish step receives the status once the whole person is put together.
    /// </summary>
    private static Template Person(
        Look look,
        Faction faction,
        ActionType temper,
        Template weapons,
        VoiceSet voice,
        float health = 100,
        Action<HumanoidStatusNPC>? finish = null
    )
    {
        // Made once for each design, outside the builder below, so all people of that design share
        // one ragdoll template.
        var ragdoll = new Template(look.Name + "Ragdoll", root => AddRagdoll(root, look));
        return new(
            look.Name,
            root =>
            {
                root.Layer = Layers.Character;
                // Has to come before AddModel, which reads the faction and the shoot offset from
                // it. The water sensor created here is handed to HumanoidNPC further down, so both
                // use the same one.
                var status = root.Add(
                    new HumanoidStatusNPC
                    {
                        Faction = faction,
                        Health = { Max = health, Current = health },
                        NpcShootVectorOffset = new(0, 1.3f, 0),
                        Ragdoll = ragdoll,
                        RagdollDestroyTime = CorpseSeconds,
                        RagdollWakeUper = GettingUp.WakeUper,
                        WaterSensor = root.Add<CharacterWaterSensor>(),
                    }
                );
                // AddModel is not told the temper, so it is set on the links afterwards.
                var links = AddModel(status, look, weapons);
                links.SmartActionType = temper;
                // The body sits on the root with its rotation frozen, so that knocks cannot topple
                // a living person. The animator poses the Model child and leaves the root to the
                // body.
                root.Add(
                    new HumanoidNPC
                    {
                        Controllers = PersonControllers.All,
                        NPCRigidbody = root.Add(new Body { Mass = 70, Frozen = FrozenAxes.Rotation }),
                        NPCAnimator = root.Add(
                            new Animator { Model = links.Node, FullRateDistance = FullAnimationDistance }
                        ),
                        RootModel = links.Node,
                        SpecificNpcLinks = links,
                        StatusNpc = status,
                        NPCPhrases = AddVoice(root, voice),
                        WaterSensor = status.WaterSensor,
                    }
                );
                // Comes last, so that it may change anything added above. The robot uses it for
                // RobotForms.MakeEnemy.
                finish?.Invoke(status);
            }
        );
    }

    /// <summary>
    /// Builds the visible figure under a Model child and, besides returning the links, sets the
    /// status's MainCollider. The status must already have its faction and shoot offset, because
    /// both are copied from it here.
    /// </summary>
    private static SpecificNPCLinks AddModel(HumanoidStatusNPC status, Look look, Template weapons)
    {
        var model = status.Node.Child("Model");
        var figure = look.Build(model);
        // The centre is at half the height, so the capsule runs from 0 to 1.9 and its foot rests
        // on the ground. Without friction it slides along walls instead of sticking to them.
        var capsule = status.MainCollider = model.Add(
            new CapsuleCollider
            {
                Center = new(0, 0.95f, 0),
                Height = 1.9f,
                Radius = 0.33f,
                Friction = Friction.None,
            }
        );
        // The capsule is on the model while the status is on the root, so a hit on the capsule has
        // to be passed on to the status.
        model.Add(
            new BodyPartDamageReciever
            {
                RerouteEntity = status,
                Faction = status.Faction,
                MainCollider = capsule,
                NpcShootVectorOffset = status.NpcShootVectorOffset,
            }
        );
        // Between the camera and the hero, or by the lens, a passer-by fades rather than filling the view.
        model.Add<TransparentCollision>();
        // The hands are the figure's grips. The weapon set is still a template at this point and
        // brings hand nodes of its own.
        return model.Add(
            new SpecificNPCLinks
            {
                Hips = figure.Hips,
                Head = figure[BoneRole.Head.NodeName],
                LeftHand = figure.LeftGrip,
                RightHand = figure.RightGrip,
                ModelColliders = [capsule],
                UsingWeapons = weapons,
            }
        );
    }

    /// <summary>
    /// The chances keep a crowd from talking all at once: four greetings in five are spoken, but
    /// fewer than one alarm in six.
    /// </summary>
    private static TalkingObject AddVoice(Node root, VoiceSet voice) =>
        root.Add(
            new TalkingObject
            {
                audioSource = root.AddWorldSource(range: 35),
                Phrases =
                [
                    new(PhraseType.Greeting, voice.Greeting, ChanceToProc: 0.8f),
                    new(PhraseType.Alarm, voice.Alarm, ChanceToProc: 0.15f),
                    new(PhraseType.RunOut, voice.RunOut, ChanceToProc: 0.7f),
                    new(PhraseType.Attack, voice.Attack, ChanceToProc: 0.2f),
                ],
            }
        );

    private static void AddRagdoll(Node root, Look look)
    {
        // Builds a second figure from the look, directly on the ragdoll's root and without the
        // Model child that a living person has.
        Ragdoll.AddTo(look.Build(root), Layers.SmallDynamic);
        // Starts switched off, so that it does not pose bones that physics is moving.
        root.Add(new Animator { Enabled = false });
        // Must follow Ragdoll.AddTo, so that the colliders it gives the limbs are found. GetOrAdd
        // keeps a limb with two colliders from getting the component twice.
        foreach (var limb in root.GetAllInChildren<Collider>())
            limb.Node.GetOrAdd<IgnoreCollision>();
    }
}
