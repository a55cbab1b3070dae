using Content.Bosses;
using Content.City;
using Content.Scenes;
using Content.Screens;
using Content.Tables;

namespace Dev;

// Challenge levels and boss missions.
public sealed partial class Driver
{
    private static readonly Key[] FightKeys = [KeyTable.Fire, KeyTable.Right, KeyTable.Backward];

    public MissionManager Missions => Sole<MissionManager>.Require();

    public BossManager Boss => Missions.m_Variables.m_CurrentBoss!;

    /// <summary>The index of the first challenge level of a kind.</summary>
    public static int FirstLevel(ExtraMissionType type, bool timed = false) =>
        ChallengeLevels
            .Ladder.data.Index()
            .First(level => level.Item.missionType == type && (!timed || level.Item.requireSurvivalTimeSecond > 0))
            .Index;

    /// <summary>Starts straight in a challenge level.</summary>
    /// <param name="busy">Lets the traffic and the waves come.</param>
    /// <param name="arrange">Stores anything more that the profile should hold.</param>
    public static Driver InLevel(int index, bool busy = false, int seed = 1, bool robot = false, Action? arrange = null)
    {
        var game = InCity(seed, robot: robot, busy: busy, arrange: arrange);
        return game.Prepared(() =>
        {
            ExtraMissionsManager.Instance.SetSelectedLevel(index);
            game.Enter(GameScene.Plan);
            if (!busy)
                game.Waves.aiController.ClearAll();
        });
    }

    /// <summary>Shoots at whomever <paramref name="quarry"/> names, and backs away from it when it comes close. When
    /// the shots have not hurt it for a while (a wall at the hero's back, something in the way), the hero walks
    /// towards it for a moment, as a player would. With a weapon for close fighting in hand it walks up and strikes
    /// instead.</summary>
    /// <param name="circles">Keeps stepping to the side all the while.</param>
    public void ShootUntil(
        Func<bool> done,
        Func<HitEntity?> quarry,
        float seconds,
        float keepAway,
        bool circles = false
    )
    {
        const float Step = 0.2f;
        const float UnhurtSeconds = 3;
        const float WalkSeconds = 1.5f;
        var (aimedAt, health, unhurt) = ((HitEntity?)null, 0f, 0f);
        for (var end = Clock.Time + seconds; !done() && !GameplayUtils.OnPause && Clock.Time < end; Wait(Step))
        {
            if (quarry() is not { } target)
            {
                Release([.. FightKeys, KeyTable.Forward]);
                continue;
            }
            unhurt = target == aimedAt && target.Health.Current >= health ? unhurt + Step : 0;
            (aimedAt, health) = (target, target.Health.Current);
            var way = (target.Node.Position + target.NPCShootVectorOffset - Aim.Origin).Normalized;
            var pitch = -MathF.Asin(way.Y) * Scalar.RadiansToDegrees;
            TurnCamera(Scalar.DeltaAngle(AimYaw, way.Yaw), AimPitch - pitch, frames: 4);
            if (Weapons.CurrentWeapon is MeleeWeapon)
            {
                CloseIn(target);
                continue;
            }
            Press(FightKeys);
            var walks = unhurt > UnhurtSeconds && DistanceTo(target) > keepAway;
            if (walks)
                Press(KeyTable.Forward);
            else
                Release(KeyTable.Forward);
            if (unhurt > UnhurtSeconds + WalkSeconds)
                unhurt = 0;
            if (DistanceTo(target) > keepAway)
                Release(circles || walks ? [KeyTable.Backward] : [KeyTable.Backward, KeyTable.Right]);
        }
        Release([.. FightKeys, KeyTable.Forward]);
    }

    /// <summary>
    /// With a weapon for close fighting, walks up to the quarry and strikes once it stands within reach, as a player
    /// would, rather than swinging at the air on the way or backing off.
    /// </summary>
    private void CloseIn(HitEntity target)
    {
        // From middle to middle: a step further than the brawlers stop.
        const float Reach = 2.3f;
        var isNear = DistanceTo(target) < Reach;
        Release(KeyTable.Backward, KeyTable.Right, isNear ? KeyTable.Forward : KeyTable.Fire);
        Press(isNear ? KeyTable.Fire : KeyTable.Forward);
    }

    /// <summary>Walks up to a boss's gate until the mission is offered.</summary>
    public void WalkToBossGate(int index)
    {
        var (position, rotation) = BossMissions.All[index].exitPosition;
        StandAt(new Standpoint(position, rotation.Forward.Yaw + 180));
        Press(KeyTable.Forward);
        WaitUntil(() => GameplayUtils.OnPause, seconds: 4);
        Release(KeyTable.Forward);
        Wait(0.5f);
    }

    /// <summary>Takes a boss mission and plays on until the fight has begun.</summary>
    public void StartBossFight(int index)
    {
        WalkToBossGate(index);
        Click("FIGHT");
        WaitUntil(() => Missions.m_State == MissionState.Playing, seconds: 5);
    }
}
