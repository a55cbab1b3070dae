/*
 * Builds the menus' two stages and dresses the heroes for them. In the line-up each hero drops
 * onto a mark, lands in dust and poses; on the turntable BuildShowpiece makes one that flourishes,
 * speaks and poses. A hero's id is an index into the looks, marks, pitches, clips and both sets of
 * machines, so all of them must keep the same order and cover every id. The machines are made once
 * and picked by id.
 */
using Content.Characters;
using Content.Clips;
using Content.Effects;
using Content.Sounds;
using Content.Tables;

namespace Content.Scenes;

/// <summary>The heroes as the menus use them: dropping into a line-up, and one at a time on a turntable.</summary>
internal static class MenuHeroes
{
    /// <summary>
    /// The id of the one hero who speaks during the flourish and not in the pose after it.
    /// </summary>
    private const int Foundryman = 2;
    /// <summary>
    /// The eye stands at negative z, so a hero has to be turned half round to face it.
    /// </summary>
    private const float FacingCamera = 180;

    /// <summary>Where each hero lands, by id.</summary>
    private static readonly Vector3[] Marks =
    [
        new(-0.62f, 0, -0.35f),
        new(0.66f, 0, -0.3f),
        new(-1.95f, 0, 0.3f),
        new(1.95f, 0, 0.25f),
    ];

    private static readonly float[] VoicePitches = [1.05f, 1.15f, 1, 1.5f];

    private static readonly AnimationMachine[] Arrivals = [.. MenuClips.Posing.Select(Arrival)];
    private static readonly AnimationMachine[] Shows = [.. MenuClips.Posing.Select(Show)];

    public static AnimMainCtrl AddLineUp(Node parent)
    {
        var stage = MenuStage.Add(parent, "LineUp", radius: 3.1f, eye: new(0, 1.45f, -8), target: new(0, 1.2f, 0));
        Animator[] heroes = [.. HeroCatalogue.Looks.Select((look, id) => AddArrival(stage, look, id))];
        // The first list swaps the last two heroes, while the second stays in order of id. Fewer
        // than four looks would throw here, and a fifth would already have found no mark in
        // AddArrival.
        return stage.Add(new AnimMainCtrl { list1 = [heroes[0], heroes[1], heroes[3], heroes[2]], list2 = heroes });
    }

    /// <summary>The camera looks past the hero, which leaves the right of the screen to the hero's sheet.</summary>
    public static TransformerHandleMainMenu AddViewer(Node parent)
    {
        var stage = MenuStage.Add(
            parent,
            "Viewer",
            radius: 1.15f,
            eye: new(1.1f, 1.4f, -6.7f),
            target: new(1.1f, 0.92f, 0)
        );
        // Turned to 162 degrees, 18 short of facing straight ahead, which points the hero a little
        // towards the sheet on the right.
        var turntable = stage.Child("Turntable", angles: new(0, FacingCamera - 18, 0));
        return stage.Add(
            new TransformerHandleMainMenu
            {
                bedoTransformerDummy = turntable,
                posTransformer = turntable.Child("Hero"),
                targetLayer = Layers.Character,
                rotationRate = 0.7f,
                xRotation = true,
            }
        );
    }

    public static void BuildShowpiece(Node root, Look look, int id)
    {
        // The same layer as the viewer's targetLayer; the two have to change together.
        root.Layer = Layers.Character;
        look.BuildDressable(root);
        // Reaches from 0.15 below the feet to 2.15 above them, as a trigger.
        root.Add(
            new BoxCollider
            {
                Center = Vector3.Up,
                Size = new(1.3f, 2.3f, 1.3f),
                IsTrigger = true,
            }
        );
        root.Add(new Animator { Machine = Shows[id] });
        var voice = root.AddUiSource();
        voice.Pitch = VoicePitches[id];
        var dummy = root.Add(new TransformerDummy { skillSoundSource = voice, soundsFX = SoundLibrary.Effects });
        root.Add(new TransformerDummyEventAtk { transformerDummy = dummy });
    }

    private static Animator AddArrival(Node stage, Look look, int id)
    {
        // Turns the outer heroes in towards the middle, by 9 degrees for each unit from the
        // centre: at x = -1.95 the angle is 162.45, and at 1.95 it is 197.55.
        var hero = stage.Child(look.Name, Marks[id], new(0, FacingCamera + Marks[id].X * 9, 0));
        look.BuildDressable(hero);
        // Kept from playing on enable because the hero is still in the air then; SoundHeroMain
        // holds it as the impact.
        var dust = new ParticleEmitter(StockEffects.DustPuff + StockEffects.ShockRing.Scaled(0.3f))
        {
            PlaysOnEnable = false,
        };
        hero.Add(
            new SoundHeroMain { nameFallingSound = HeroSounds.HardLanding.Name, impact = hero.Child("Dust").Add(dust) }
        );
        return hero.Add(new Animator { Machine = Arrivals[id] });
    }

    /// <summary>
    /// A one-way chain of drop, landing and pose; no transition leads out of the pose.
    /// </summary>
    private static AnimationMachine Arrival(Clip posing) =>
        new(
            "MenuArrival",
            machine =>
            {
                var drop = machine.State(AnimMainCtrl.DropState, MenuClips.Drop);
                var landing = machine.State("Landing", AirClips.HeroLand);
                drop.To(landing, 0.04f).After(1);
                landing.To(machine.State("Posing", posing), 0.35f).After(0.9f);
            }
        );

    /// <summary>
    /// Select passes the index as id. The speech event names a method of TransformerDummyEventAtk,
    /// which BuildShowpiece puts on the animator's node. Event returns the clip that carries the
    /// event, so its result must be kept.
    /// </summary>
    private static AnimationMachine Show(Clip posing, int id) =>
        new(
            "MenuShow",
            machine =>
            {
                var flourish = MenuClips.Flourishes[id];
                if (id == Foundryman)
                    flourish = flourish.Event(0.9f, nameof(TransformerDummyEventAtk.VorgathSpeak));
                else
                    posing = posing.Event(0.02f, nameof(TransformerDummyEventAtk.TarnexSpeak));
                machine.State("Flourish", flourish).To(machine.State("Posing", posing), 0.2f).After(1);
            }
        );
}
