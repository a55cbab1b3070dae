/*
 * Adds the quests that need no story progress, in three independent groups: climbing, fighting and
 * errands. A quest made without an earlier one goes directly under the container, while one made
 * with it becomes a child of that quest's node, which is how a chain is expressed. Each method
 * keeps a quest in a variable only where another follows it. Lines given to After are written to
 * be heard before the step they are chained to, as in "Try the marina" on the marina step.
 */
using Content.City;
using static Content.SideQuests.Actor;

namespace Content.SideQuests;

// The quests that are open from the start, all over the island, and what follows them.
public sealed partial class QuestBook
{
    /// <summary>
    /// One chain of three, each nested in the last: GutterPress, HouseCall, HighPressure. Taking
    /// one out means handing its predecessor to the quest that follows.
    /// </summary>
    private void AddClimbs()
    {
        // The coordinates are hints, not exact places. Pavement takes the nearest standing place
        // in the district, and Roof the nearest roof by X and Z with height ignored, so a small
        // change may alter nothing, and two close hints could give the same roof.
        var gutters = Quest("GutterPress", "Gutter Press", Pavement(District.Market, 90, -140))
            .Opens(
                Gasket.Says("The gutters are gossiping. Get up there and find out what they know."),
                Gasket.Says("Jump at a wall and keep going. Stairs are for people with insurance.")
            )
            .Reach("Listen on the first roof", Roof(100, -125))
            .Reach("Listen on the second roof", Roof(70, -95))
            .After(You.Says("This one says the drainpipe is seeing a hydrant."))
            .Reach("Listen on the third roof", Roof(25, -95))
            .Closes(You.Says("They know nothing."), Gasket.Says("Shame. They're usually full of leaks."))
            .Pays(money: 900, experience: 500);

        var rounds = Quest("HouseCall", "House Call", Pavement(District.Downtown, -130, 110), after: gutters)
            .Opens(
                Doctor.Says("The hospital's water tank has climbed onto the roof and says it won't come down."),
                You.Says("Wasn't it always on the roof?"),
                Doctor.Says("Not with that attitude.")
            )
            .Reach("Get onto the hospital's roof", At(Spot.HospitalRoof))
            .Closes(You.Says("It just wanted somebody to ask how it was."), Doctor.Says("And?"), You.Says("Half full."))
            .Pays(money: 1200, experience: 600);

        // The teleport stands between the climb and the closing words because Gasket's last line
        // speaks of landing in the fountain.
        Quest("HighPressure", "High Pressure", Pavement(District.Downtown, 90, 150), after: rounds)
            .Opens(Gasket.Says("The city's main valve is on top of the Spire. The architect hated plumbers."))
            .Reach("Climb to the top of the Spire", At(Spot.SpireRoof))
            .Teleport(At(Spot.Fountain))
            .After(
                You.Says("There are two handles."),
                Gasket.Says("Any but the left one. That's the flush."),
                You.Says("Your left or...")
            )
            .Closes(Gasket.Says("Ninety metres of pipe in four seconds! Nice of the fountain to catch you."))
            .PaysGems(8, experience: 1200);
    }

    /// <summary>
    /// Two separate chains of two: the hamsters lead to the paper, and the spring clean to the
    /// combo.
    /// </summary>
    private void AddBrawls()
    {
        // The name "HamsterRansom" is the stored one and the title is what the player reads, so
        // only the title may be reworded. The count of 3 is repeated by hand in Gasket's line.
        var hamsters = Quest("HamsterRansom", "Wheel of Misfortune", Pavement(District.Harbour, 250, 0))
            .Opens(
                Gasket.Says("The dock gang has pinched the backup generator from the pumping station."),
                You.Says("What does it look like?"),
                Gasket.Says("Brown, fluffy, three of them. They answer to Phase One, Two and Three.")
            )
            .Step("Get the hamsters back from the gang", Collect(3, QwestPickupType.Hamster))
            .Closes(Gasket.Says("Full power! Well, after their nap."))
            .Pays(money: 1500, experience: 700);

        // Collecting alone doesn't finish this one: the rolls must then be taken to the quay. The
        // amount is 5 both in the task and in the mayor's words, and nothing ties the two
        // together.
        Quest("PaperTrail", "Paper Trail", At(Spot.ContainerYard), after: hamsters)
            .Opens(
                Mayor.Says("The gang has cornered the market in toilet paper, and is selling it to the ENEMY."),
                Mayor.Says("Five rolls would see the council through the week.")
            )
            .Step("Take the gang's toilet paper", Collect(5, QwestPickupType.Paper))
            .Reach("Hand it over on the quay", At(Spot.Quay))
            .Closes(Mayor.Says("Three-ply! I shall write my memoirs on it."))
            .Pays(money: 2500, experience: 900, IdOf(WeaponNameList.Brell));

        // IdOf looks the weapon up in the catalogue by the text of the enum member, here
        // "Minigun", so the catalogue needs an item under exactly that name. The twelve in the
        // step's text must follow RequiredVictimsCount.
        var clean = Quest("SpringClean", "Spring Clean", Pavement(District.Harbour, 250, 150))
            .Opens(
                Rusty.Says("Half my crew has gone over to the toilets. Said they felt listened to."),
                Rusty.Says("Borrow my drain unblocker. Anything that moves is a blockage.")
            )
            .Step(
                "Clear twelve blockages",
                new MassacreTaskNode { WeaponItemID = IdOf(WeaponNameList.Minigun), RequiredVictimsCount = 12 }
            )
            .Closes(Rusty.Says("Give it here. I told the cops it was the pipes knocking."))
            .Pays(money: 2000, experience: 800);

        Quest("ChainReaction", "Pull the Chain", Pavement(District.Harbour, 250, -150), after: clean)
            .Opens(
                Rusty.Says("Any fool can win a fight. It's about rhythm. Think dripping tap."),
                Rusty.Says("Four in a row, one weapon, no dawdling.")
            )
            .Step("Make a combo of four", new ComboTaskNode { RequiredComboCount = 4 })
            .Closes(Rusty.Says("Drip, drip, drip, drip. Beautiful. Now I need the loo, and I daren't."))
            .PaysGems(4, experience: 800);

        // Makes a new task on each call, so the two quests don't share a node. The gang is fixed
        // here as the faction for both.
        static CollectItemTaskNode Collect(int count, QwestPickupType item) =>
            new()
            {
                ItemCount = count,
                QwestPickupType = item,
                TagetFaction = Faction.Gang,
            };
    }

    /// <summary>
    /// Three quests with no links between them, all directly under the container, so each can be
    /// moved or removed without touching the others.
    /// </summary>
    private void AddErrands()
    {
        // The two stops are listed once, and Rounds(3) stands for the three buckets that Spigot
        // asks for.
        Quest("BucketBrigade", "Bucket Brigade", Pavement(District.Park, -130, 0))
            .Opens(
                Spigot.Says("The playground's tap has run off to join the uprising, and the sandpit is parched."),
                Spigot.Says("Three buckets from the pond. The bucket is neutral, I checked.")
            )
            .Reach("Fill the bucket at the pond", At(Spot.PondShore))
            .Reach("Empty it at the playground", At(Spot.Playground))
            .Rounds(3)
            .After(Spigot.Says("Lovely. Again!"))
            .Closes(
                You.Says("Why does a sandpit need water?"),
                Spigot.Says("It doesn't. I just like to see the young ones run.")
            )
            .Pays(money: 800, experience: 450);

        // The stored name differs from the title here as well, and must stay as it is even if the
        // title changes again.
        Quest("MessageInABallcock", "Message in a U-Bend", At(Spot.Beach))
            .Opens(Skip.Says("This washed up in a U-bend. It says 'treasure at the end of the pier'. In limescale."))
            .Reach("Search the end of the pier", At(Spot.PierEnd))
            .Reach("Search the marina", At(Spot.Marina))
            .After(You.Says("Another note. 'Warmer. Try the marina.'"))
            .Reach("Search the lighthouse", At(Spot.Lighthouse))
            .After(You.Says("'Hot. Now cold. Now scalding. Lighthouse.' A shower wrote these."))
            .Closes(
                You.Says("It's everything that anybody ever dropped down a plughole."),
                Skip.Says("Keep the gems. Please leave the hair.")
            )
            .PaysGems(3, experience: 500);

        // The time follows the distance between the hints: 35 for the first 60 units or so, then
        // 22 for about 114 and 20 for 100. Moving a meter calls for a new figure on its own step.
        Quest("MeterReader", "Meter Reader", Pavement(District.Gardens, -215, 110))
            .Opens(Gasket.Says("Uprising or not, somebody has to read the meters. Quickly, before they read you."))
            .Repeatable()
            .Within(seconds: 35)
            .Reach("Read the first meter", Pavement(District.Gardens, -260, 150))
            .Reach("Read the second meter", Pavement(District.Gardens, -290, 40))
            .Plus(22)
            .Reach("Read the last meter", Pavement(District.Gardens, -230, -40))
            .Plus(20)
            .Closes(Gasket.Says("'Soon', 'soon' and '4417'. Same again whenever you like."))
            .Pays(money: 350, experience: 120);
    }
}
