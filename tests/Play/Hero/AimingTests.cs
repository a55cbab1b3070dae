/*
 * Plays the hero's aiming against a running city and checks it by its effects: who gets hurt, what
 * the crosshair shows and whether the gun fires. Each test starts its own Driver, places people or
 * targets by their offset from the hero, feeds in keys, lets time pass and then reads the outcome.
 * TargetManager.Instance supplies the crosshair, its ray and the automatic target. The waits
 * matter, since placing, aiming and firing take effect over frames. PastItsShape and
 * IsPastItsShape find a spot to aim at for the crowd test.
 */
using Content.Characters;
using Content.Screens;

namespace Tests.Play;

public sealed class AimingTests
{
    [Fact]
    public void Auto_aim_finds_a_target_whose_death_pays_and_frightens_the_onlookers()
    {
        using var game = Driver.InCity();
        var targeting = TargetManager.Instance;
        game.Tap(KeyTable.Back);
        game.Wait(0.5f);
        game.Click(targeting.AutoAimToggle!);
        game.Tap(KeyTable.Back);
        // Eight ahead and four to the right is about 27° off straight ahead, so the crosshair has
        // to travel to reach him; the onlooker stands behind the hero.
        var victim = game.PlacePerson(People.Gang[0], ahead: 8, right: 4);
        var onlooker = game.PlacePerson(People.Police[0], ahead: -12);

        game.WaitUntil(() => targeting.AutoAimTarget == victim.Node, seconds: 1.5f);
        game.Wait(0.6f);
        // Compares on the screen, not in the world: the point auto aim shoots at is projected
        // through the camera and may lie up to 30 screen units from the crosshair.
        var onScreen = targeting.Camera.WorldToScreen(victim.Node.Position + victim.NPCShootVectorOffset).XY;
        Assert.InRange(Vector2.Distance(onScreen, targeting.CurrCrosshairPosition), 0, 30);
        Assert.Equal(new Color(1, 0, 0, 1), targeting.CrosshairImage!.Color);

        game.Press(KeyTable.Fire);
        game.WaitUntil(() => victim.IsDead, seconds: 8);
        game.Release(KeyTable.Fire);

        Assert.Equal(100, PlayerInfoManager.Experience);
        Assert.Equal(NPCControllerType.Smart, onlooker.BaseNPC.CurrentControllerType);

        game.Hero.WeaponController.ChooseSlot(WeaponSet.MeleeSlot);
        game.RestartInCity();
        // Read through Instance again, because `targeting` was taken before the restart.
        Assert.True(TargetManager.Instance.UseAutoAim);
        Assert.Equal(WeaponSet.MeleeSlot, game.Hero.WeaponController.GetCurrentSlotIndex());
    }

    [Fact]
    public void A_friend_in_the_line_of_fire_holds_the_gun_and_says_so_until_the_way_is_clear()
    {
        using var game = Driver.InCity();
        game.Lend(WeaponNameList.M4A1);
        // So much health lets the target outlast the burst, so a hit shows as lost health and not
        // as a death.
        var target = game.StandTarget(Driver.FromStart(ahead: 14), health: 1e6f);
        game.AimAt(target);
        var sight = TargetManager.Instance.GetCameraScreenPointToRay();
        // Halfway along the crosshair's line: with 16 m from lens to target, 8 m out. The friend
        // is then set down at the hero's ground height.
        var between = sight.Origin + sight.Direction * Vector3.Distance(sight.Origin, target.Node.Position) * 0.5f;
        var friend = game.StandTarget(between with { Y = game.HeroPosition.Y }, faction: Faction.Player);
        var hint = TargetManager.Instance.friendHint!;

        game.Press(KeyTable.Fire);
        game.Wait(1);
        Assert.True(hint.IsLive);
        Assert.Equal(target.Health.Max, target.Health.Current);
        Assert.Equal(friend.Health.Max, friend.Health.Current);

        // Fire is still held from before, so the gun has to start by itself once the friend is 3 m
        // aside.
        friend.Node.Position += game.Hero.Node.Right * 3;
        game.Wait(1);
        game.Release(KeyTable.Fire);
        Assert.False(hint.IsLive);
        Assert.True(target.Health.Current < target.Health.Max);
    }

    /// <summary>
    /// In a crowd, the crosshair on a tap close by, on a part of its model that reaches past the shape it walks in (the
    /// spout), and a friend a few steps behind it on the same line: the shot lands on the tap, so the friend is not in
    /// its way.
    /// </summary>
    [Theory]
    [InlineData(2.5f)]
    [InlineData(3.5f)]
    public void A_friend_behind_the_enemy_under_the_crosshair_holds_no_shot(float ahead)
    {
        using var game = Driver.InCity(unhurt: true);
        // Auto aim would pull the crosshair away from the exact spot this test needs.
        TargetManager.Instance.UseAutoAim = false;
        game.Wait(1.1f);
        var pistol = (RangedWeapon)game.Lend(WeaponNameList.Varrin);
        var enemy = game.PlaceSparringEnemy("Toilet3", ahead, rooted: true);
        game.Wait(0.5f);
        // Aiming at the enemy first brings the lens near its final place; the loop then corrects
        // the aim up to four times and ends early once the line meets the model but misses the
        // shape.
        game.AimAt(enemy);
        // The lens moves a little as the aim does, so the point is looked for again from where it has come to.
        for (
            var tries = 0;
            tries < 4 && !IsPastItsShape(TargetManager.Instance.GetCameraScreenPointToRay(), enemy);
            tries++
        )
            game.AimAt(PastItsShape(enemy, TargetManager.Instance.GetCameraScreenPointToRay().Origin));
        var sight = TargetManager.Instance.GetCameraScreenPointToRay();
        // Where the line comes down to a person's middle, a step or more past the enemy.
        var past = MathF.Max(
            Vector3.Distance(sight.Origin, enemy.Node.Position) + 1,
            (sight.Origin.Y - game.HeroPosition.Y - 1) / MathF.Max(-sight.Direction.Y, 0.01f)
        );
        // With the lens 2.5 m above the hero's ground and a direction Y of -0.1, the line is 1 m
        // up after 1.5 / 0.1 = 15 m. The floor of 0.01 keeps a level or rising line from dividing
        // by zero or a negative number.
        var beyond = sight.At(past) with { Y = game.HeroPosition.Y };
        var friend = game.StandTarget(beyond, faction: Faction.Player);
        // Also catches a failed search above: if the line still met the enemy's own shape, the
        // first body would be the enemy.
        Assert.True(
            Cast.Ray(sight, 30, Layers.Character, out var body) && body.Node.Get<HitEntity>() == friend,
            "The friend is not the first body on the crosshair's line"
        );
        // Counting attacks tells a gun that was held back from one that fired and missed.
        var shots = 0;
        pistol.AfterAttackEvent += _ => shots++;
        var health = enemy.Health.Current;

        game.Press(KeyTable.Fire);
        game.Wait(1.5f);
        game.Release(KeyTable.Fire, Key.MouseRight);

        Assert.True(shots >= 3, $"{shots} shots");
        Assert.True(enemy.Health.Current < health, "The enemy under the crosshair was never hit");
        Assert.Equal(friend.Health.Max, friend.Health.Current);
    }

    /// <summary>A point of an enemy's model, seen from the lens, where the line to it meets the model but not its shape.</summary>
    private static Vector3 PastItsShape(HitEntity enemy, Vector3 lens)
    {
        var model = enemy.Node.GetAllInChildren<Collider>().First(collider => collider.Node.Layer == Layers.HitShell);
        var (low, high) = (model.Bounds.Min, model.Bounds.Max);
        // Scans the middle band of the model's height from side to side and returns the first
        // point that fits.
        for (var up = 0.3f; up <= 0.7f; up += 0.1f)
        for (var across = 0f; across <= 1; across += 0.05f)
        {
            // Each axis has its own weight: for a box from (0, 0, 0) to (2, 2, 1), across 0.25 and
            // up 0.5 give (0.5, 1, 0.5).
            var point = Vector3.Lerp(low, high, new Vector3(across, up, 0.5f));
            if (IsPastItsShape(new Ray(lens, (point - lens).Normalized), enemy))
                return point;
        }
        throw new InvalidOperationException($"{enemy.Node.Name}'s model reaches nowhere past its shape");
    }

    /// <summary>
    /// Two casts along one line: with the model's layer included the enemy comes first, but among
    /// walking shapes alone it does not. The second may meet nothing, or somebody else behind.
    /// </summary>
    private static bool IsPastItsShape(Ray line, HitEntity enemy) =>
        Cast.Ray(line, 30, Layers.Character | Layers.HitShell, out var first)
        && first.Node.GetInParents<HitEntity>() == enemy
        && !(Cast.Ray(line, 30, Layers.Character, out var body) && body.Node.Get<HitEntity>() == enemy);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Auto_aim_prefers_an_invader_to_a_nearer_passer_by(bool robot)
    {
        using var game = Driver.InCity(robot: robot);
        game.Lend(WeaponNameList.M4A1);
        game.Hero.Immortal = true;
        TargetManager.Instance.ChangeAutoAim();
        game.StandAt(Driver.OpenRoad);
        // The clerk is about 7 m away and the invader 16 m, so choosing by distance alone would
        // pick the clerk.
        game.PlacePerson(People.Clerk, ahead: 6, right: -4);
        var invader = game.PlaceEnemy(robot ? "Robot1" : "Toilet1", ahead: 16);

        game.WaitUntil(() => TargetManager.Instance.AutoAimTarget == invader.Node, seconds: 1.5f);
        game.Press(KeyTable.Fire);
        game.WaitUntil(() => invader.IsDead, seconds: 12);

        Assert.Same(game.Hero, invader.LastHitOwner);
    }

    [Fact]
    public void A_sweep_ends_only_the_fallen_within_its_radius_and_blames_nobody()
    {
        using var game = Driver.InCity();
        var (near, far) = (game.PlacePerson(People.Gang[0], ahead: 3), game.PlacePerson(People.Gang[0], ahead: -12));
        game.RunFrames(2);
        // Makes the hero the last to have hurt him, so a death credited to the last attacker would
        // pay experience and fail the final check.
        near.OnHit(DamageType.Bullet, game.Hero, 1, default, default);
        near.ReplaceOnRagdoll(canWakeUp: true);
        far.ReplaceOnRagdoll(canWakeUp: true);
        // The hero lies at the very centre of the sweep and must still survive it.
        game.Hero.ReplaceOnRagdoll(canWakeUp: true);

        EntityManager.Instance.ReturnAllLivingRagdollsAroundPoint(game.HeroPosition, radius: 8);
        game.Wait(0.5f);

        Assert.Equal((true, false, false), (near.IsDead, far.IsDead, game.Hero.IsDead));
        Assert.Equal(0, PlayerInfoManager.Experience);
    }

    /// <summary>
    /// Backed against a wall, the camera turns the picture down to keep the hero in it. While the player aims, the aim
    /// stays where he put it; the crosshair is drawn where it lands, and a shot hits what is under it.
    /// </summary>
    [Fact]
    public void A_picture_turned_to_keep_the_hero_in_view_leaves_the_aim_where_the_player_put_it()
    {
        using var game = Driver.InCity(unhurt: true);
        game.Lend(WeaponNameList.M4A1);
        game.StandWithBackToWall();
        game.Hold(Key.S, 0.6f);
        game.Wait(0.5f);
        var target = game.StandTarget(game.Aim.At(12) with { Y = game.HeroPosition.Y }, health: 1e6f);
        game.AimAt(target);

        // The direction before the picture turns is the reference for every later frame.
        var (aim, turned, faults) = (game.Aim.Direction, 0f, new List<string>());
        game.AfterFrame = () =>
        {
            turned = MathF.Max(turned, Quaternion.Angle(Quaternion.Identity, CameraManager.Instance.PictureTilt));
            var drawn = game.Camera.ScreenToRay(TargetManager.Instance.CrosshairImage!.Node.Position.XY).Direction;
            // Two separate faults: the aim drifting from where it started, and the crosshair drawn
            // away from the present aim.
            var (moved, off) = (Vector3.Angle(game.Aim.Direction, aim), Vector3.Angle(drawn, game.Aim.Direction));
            if (moved > 0.1f || off > 0.1f)
                faults.Add($"{Clock.FrameCount}: the aim moved {moved:0.0}°, the crosshair is {off:0.0}° off it");
        };
        game.Wait(1.5f);
        game.AfterFrame = null;
        // Without a real turn of the picture, the empty fault list would prove nothing.
        Assert.True(turned > 5, $"The picture turned by {turned}°: nothing was tried");
        Assert.Empty(faults);

        game.Press(KeyTable.Fire);
        game.Wait(1);
        game.Release(KeyTable.Fire, Key.MouseRight);
        Assert.True(
            target.Health.Current < target.Health.Max,
            $"The aim passed {Distance(game.Aim, target):0.00} m from it"
        );
    }

    private static float Distance(Ray ray, HitEntity target)
    {
        // Takes away the part of the offset that runs along the ray and measures the rest, which
        // needs a direction of length one. An offset of (3, 0, 4) along (0, 0, 1) leaves (3, 0,
        // 0), so 3 m.
        var to = target.Node.Position + target.NPCShootVectorOffset - ray.Origin;
        return (to - ray.Direction * Vector3.Dot(to, ray.Direction)).Length();
    }
}
