/*
 * Adds the main story and the jobs that branch from it. The first quest is built alone and its
 * script is passed to three methods, which hang the toilets' counterattack, the deliveries and the
 * races under its node, so they become available side by side. Within each method the quests form
 * a chain, every one a child of the one before. Quests with a car differ for robots through
 * AsksForCar and GetACar, which change the dialog line and the step together.
 */
using Content.City;
using static Content.SideQuests.Actor;

namespace Content.SideQuests;

// What Foreman Gasket of the waterworks wants done, and the jobs that come of it.
public sealed partial class QuestBook
{
    /// <summary>
    /// The constructor calls this before the other groups, and the first quest is made before its
    /// branches, because the route line leads a new player to the first quest in the container.
    /// </summary>
    private void AddStory()
    {
        // Starts 5 to the left of the hero's starting place and 10 ahead of it, so it's met at
        // once. The talk in After belongs before the town hall step: it ends with "Go and tell the
        // mayor".
        var first = Quest("WakeUpCall", "A Slight Leak", Places.HeroStart.Moved(right: -5, ahead: 10))
            .Opens(
                Gasket.Says("You there! Gasket, waterworks. Nothing to worry about, but the toilets have got out."),
                You.Says("Out of what?"),
                Gasket.Says("Patience, mostly. Follow the line and see if the park's sprinklers are still on our side.")
            )
            .Reach("Check on the sprinklers", At(Spot.ParkLawn))
            .Reach("Report at the town hall", At(Spot.TownHallSteps))
            .After(You.Says("They hissed at me."), Gasket.Says("A loyal hiss? Never mind. Go and tell the mayor."))
            .Closes(
                Mayor.Says(
                    "There is no plumbing crisis. I have been standing on this desk since Tuesday for the view."
                ),
                Mayor.Says("Here is some money for not fixing it. There's more on your map.")
            )
            .Pays(money: 500, experience: 300);

        AddTheCounterAttack(first);
        AddDeliveries(first);
        AddRaces(first);
    }

    /// <summary>
    /// A chain of three: the crowbar, the bandstand, then the king.
    /// </summary>
    private void AddTheCounterAttack(QuestScript first)
    {
        // The shop's name must match a key in Places.Shops, and the branch nearest to the hero's
        // start is used. Gasket promises to pay, so the 1600 given before the task has to cover
        // the crowbar's price; raise it if the price goes up.
        var tools = Quest("ToolsOfTheTrade", "Tools of the Trade", Shop("ODDS & ENDS"), after: first)
            .Opens(
                Gasket.Says("You can't go plumbing with that. You need a precision instrument."),
                Gasket.Says("Open the shop and buy a crowbar. It's on me, and so is the lift to the park.")
            )
            .Step(
                "Buy the crowbar in the shop",
                new BuyGameItemTaskNode { ItemID = IdOf(WeaponNameList.Crowbar), AddMoneyBeforeStartTask = 1600 }
            )
            .Teleport(At(Spot.ParkLawn))
            .Reach("Show Gasket the crowbar", At(Spot.PondShore))
            .Closes(You.Says("Did I just come here through a drain?"), Gasket.Says("First class, too. Lovely crowbar."))
            .Pays(money: 400, experience: 300);

        var concert = Quest("WaterMusic", "Water Music", At(Spot.Bandstand), after: tools)
            .Opens(
                Spigot.Says("Forty years I've played the tuba here. Now they keep coming to ask if it's single."),
                You.Says("Get behind me. And stop playing.")
            )
            .Step("Beat off two waves", new DefensePointTaskNode { RequiredWaves = 2 })
            .Closes(Spigot.Says("Bravo! Best audience I ever had, mind you."))
            .Pays(money: 1500, experience: 600, IdOf(WeaponNameList.ShortShotgun));

        // Reaching the fountain is a step of its own, so the waves don't begin while the player is
        // still on the way. The boss is asked for by HasBossWave and isn't a fourth number in
        // RequiredWaves.
        Quest("RoyalFlush", "The Royal Flush", Pavement(District.Downtown, 0, 85), after: concert)
            .Opens(
                Mayor.Says("They have a king. He has a throne. He IS a throne."),
                Mayor.Says(
                    "He wants the keys to the city, and I dropped those in him last spring. Meet him at the fountain."
                )
            )
            .Reach("Wait at the fountain", At(Spot.Fountain))
            .Step("Beat three waves and their king", new DefensePointTaskNode { RequiredWaves = 3, HasBossWave = true })
            .After(Gasket.Says("Pressure's rising. Whatever you do, don't jiggle the handle."))
            .Closes(
                Mayor.Says("The king is dead! Long live, and I mean this, the bucket."),
                Gasket.Says("There's always another. But put the lid down, you've earned it.")
            )
            .PaysGems(15, experience: 2000, IdOf(WeaponNameList.Launcher));
    }

    private void AddDeliveries(QuestScript first)
    {
        // Only the opening is chained here, since the next steps come through GetACar, which needs
        // a script to work on. The variable can still serve as the start of the next quest,
        // because Quest reads nothing from it but its Node.
        var fare = Quest("FarePlay", "Fare Play", Pavement(District.Market, 0, -60), after: first)
            .Opens(
                Doctor.Says("I need a cab. My lab sink has taken my car, and it doesn't even signal."),
                AsksForCar(Doctor, "Get me a taxi. The meter needn't know.")
            );
        // Robots get the step "Turn into a car" with no model required, while others need a taxi.
        // The pickup is at the parking bay nearest to the hospital door, as the door itself is a
        // place for walkers.
        GetACar(fare, "Take a taxi", VehicleList.Taxi)
            .Drive("Pick up the doctor's samples", Bay(At(Spot.HospitalDoor)))
            .Deliver(
                "Leave the taxi at the garage",
                At(Spot.GarageForecourt),
                Doctor.Says("Here will do. Step out gently, the samples are light sleepers.")
            )
            .After(Doctor.Says("Got them. If the jar says anything, don't agree with it. To the garage!"))
            .Closes(Doctor.Says("Five stars. One of them for the screaming."))
            .Pays(money: 1200, experience: 500);

        var blues = Quest("BorrowedBlues", "Borrowed Blues", Pavement(District.Downtown, 170, 75), after: fare)
            .Opens(
                Sergeant.Says(
                    "A bidet has been impersonating an officer at the docks. It has made more arrests than I have."
                ),
                AsksForCar(Sergeant, "Take a patrol car and go and look official. I'll be looking the other way.")
            );
        // Road snaps each pair of coordinates to the nearest point of the road graph, so the
        // patrol stops lie on a road even if the numbers are slightly off it. This quest also
        // raises the standing with the police by 4.
        GetACar(blues, "Take a police car", VehicleList.Police)
            .Drive("Patrol the warehouses", Road(290, 110))
            .Drive("Patrol the harbour road", Road(290, -40))
            .Deliver(
                "Leave the car by the heliport",
                Bay(At(Spot.HeliportApron)),
                Sergeant.Says("Park it there and get out. It can guard the place by itself.")
            )
            .Closes(Sergeant.Says("It handed in its badge. Well, it sprayed it at me. Good work."))
            .Pays(
                money: 1800,
                experience: 700,
                standing: new FactionRelationReward { Faction = Faction.Police, ChangeRelationValue = 4 }
            );
    }

    /// <summary>
    /// Two timed quests, the second opened by the first: one on foot, one by car.
    /// </summary>
    private void AddRaces(QuestScript first)
    {
        // The figures come to 45 + 25 + 25 = 95 over three deliveries, with the start outside the
        // noodle shop nearest to the hero's start.
        var noodles = Quest("HotNoodles", "Soup of the Minute", Shop("NOODLE DOODLE"), after: first)
            .Opens(
                Chef.Says("Three bowls, three customers. Run!"),
                You.Says("Before it gets cold?"),
                Chef.Says("Before it gets ideas. It's tap water.")
            )
            .Within(seconds: 45)
            .Reach("Bring soup to the hospital", At(Spot.HospitalDoor))
            .Reach("Bring soup to the Spire", At(Spot.SpireDoor))
            .Plus(25)
            .Reach("Bring soup to the police", At(Spot.PoliceDoor))
            .Plus(25)
            .Closes(Sergeant.Says("It's still warm. And it has waived its right to a lawyer."))
            .Pays(money: 900, experience: 450);

        // Within is set before GetACar adds its step, so finding a car comes after the limit in
        // the chain and the opening 60 has to allow for it.
        var lap = Quest("RoundTheBend", "Round the Bend", Pavement(District.Seafront, 0, -160), after: noodles)
            .Opens(
                Skip.Says("A bathtub just lapped the island in two minutes. On those little FEET."),
                AsksForCar(Skip, "Grab any wheels you can. Do it for the vertebrates.")
            )
            .Within(seconds: 60);
        // No model is named, so the default None is used and any vehicle will do, as Skip says.
        // The additions follow the length of the leg they're chained to: 25 for about 245 units in
        // a straight line, 30 for 286, and 35 each for 428 and 412. With the opening 60 they make
        // 185.
        GetACar(lap, "Find some wheels")
            .Drive("Race west along the beach", Road(-215, -230))
            .Drive("Race up through the Gardens", Road(-300, 0))
            .Plus(25)
            .Drive("Race to the north shore", Road(-130, 230))
            .Plus(30)
            .Drive("Race to the harbour", Road(290, 150))
            .Plus(35)
            .Drive("Race back to the beach", Road(130, -230))
            .Plus(35)
            .Closes(Skip.Says("New record! The tub's drained. Emotionally, I mean."))
            .PaysGems(5, experience: 900);
    }
}
