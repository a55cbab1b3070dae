/*
 * Builds the two sales quests and returns their nodes for SpontaneousBranches, which has two
 * places: the car's quest first, then the weapon's. For robots the weapon quest is built once and
 * its node fills both places, so the array keeps its length without a car quest. Both quests begin
 * in Pitch, which sets up the purchase offer that goes with the reward.
 */
using Content.City;
using Content.Screens;
using static Content.SideQuests.Actor;

namespace Content.SideQuests;

// The two quests that start by themselves, in which Honest Hal tries to sell something.
public sealed partial class QuestBook
{
    /// <summary>Their start points are placed like any other, so they lie where nobody can come.</summary>
    private static readonly Vector3 Nowhere = new(0, -500, 0);

    /// <summary>A robot has no use for a second car.</summary>
    private Node[] AddSalesPitches() =>
        isForRobots && AddWeaponTrial() is var only ? [only, only] : [AddTestDrive(), AddWeaponTrial()];

    /// <summary>
    /// A forward Z above 0.99 admits bays within about 8 degrees of north, and the nearest of those
    /// to the garage is taken. Hal waits beside it, 3.5 to the right and 3 behind, clear of the
    /// car.
    /// </summary>
    private Node AddTestDrive()
    {
        // The car comes out facing north.
        var bay = Places.ParkingBays.Where(each => each.Forward.Z > 0.99f).NearestTo(At(Spot.GarageForecourt).Position);
        // The branch nearest to the garage, not to the hero's start as Shop would otherwise
        // choose. The last step uses the parking bay closest to it, since the player arrives by
        // car.
        var showroom = Shop("ZAP SHACK", near: Spot.GarageForecourt);
        return Pitch("TestDrive", "One Careful Owner", isCar: true)
            .Opens(
                Hal.Says("Honest Hal here! You've won a test drive. No, you didn't enter. That's how lucky you are.")
            )
            .Step("Meet Honest Hal", new ReachPointTaskNodeBuyItem(), bay.Moved(right: 3.5f, ahead: -3))
            .IsWayBack()
            .Step(
                "Get into Hal's car",
                new UseAVehicleTaskNode { MarksCount = 1, MarksType = TargetMarkers.Vehicle },
                bay
            )
            .After(Hal.Says("There she is. Hop in! The radiator has been spoken to and has promised to behave."))
            .Drive("Try it on the harbour road", new DriveToPointTaskNodeBuyItem(), Road(290, 75))
            .Step(
                "Bring it back to Hal",
                new FinishDrivingAndBuyingQuestNode { AdditionalPointRadius = 0.5f },
                Bay(showroom)
            )
            .Closes(Hal.Says("You two look wonderful together. Seventy percent off, and never ask me why."))
            .Pays(money: 300, experience: 300)
            .Node;
    }

    private Node AddWeaponTrial() =>
        Pitch("FreeSample", "Free Sample", isCar: false)
            .Opens(
                Hal.Says("Honest Hal here! Look in your hand. Go on. That's a free sample, that is."),
                Hal.Says("It shifts limescale, grease and most opinions. Try it on six of anything.")
            )
            .Step("Try out Hal's weapon", new MassacareBuyItemNode { RequiredVictimsCount = 6 })
            .Closes(Hal.Says("And that's the gentle cycle! I'll have it back now. Unless..."))
            .Pays(money: 300, experience: 300)
            .Node;

    /// <summary>
    /// Goes round Quest, so these nodes get no map mark and no completion panel setting, and they
    /// hang directly under the container. The flag isCar has to agree with what the quest lets the
    /// player try, because it decides which kind of reward is offered.
    /// </summary>
    private QuestScript Pitch(string name, string title, bool isCar) =>
        new(
            container
                .Child(name, Nowhere)
                .Add(
                    new QuestNodeBuyItem
                    {
                        QwestTitle = title,
                        BuyItemReward = new() { isBuyRewardActive = true, rewardIsACarNotAWeapon = isCar },
                    }
                )
        );
}
