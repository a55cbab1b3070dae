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
        var victim = game.PlacePerson(People.Gang[0], ahead: 8, right: 4);
        var onlooker = game.PlacePerson(People.Police[0], ahead: -12);

        game.WaitUntil(() => targeting.AutoAimTarget == victim.Node, seconds: 1.5f);
        game.Wait(0.6f);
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
        Assert.True(TargetManager.Instance.UseAutoAim);
        Assert.Equal(WeaponSet.MeleeSlot, game.Hero.WeaponController.GetCurrentSlotIndex());
    }

    [Fact]
    public void A_friend_in_the_line_of_fire_holds_the_gun_and_says_so_until_the_way_is_clear()
    {
        using var game = Driver.InCity();
        game.Lend(WeaponNameList.M4A1);
        var target = game.StandTarget(Driver.FromStart(ahead: 14), health: 1e6f);
        game.AimAt(target);
        var sight = TargetManager.Instance.GetCameraScreenPointToRay();
        var between = sight.Origin + sight.Direction * Vector3.Distance(sight.Origin, target.Node.Position) * 0.5f;
        var friend = game.StandTarget(between with { Y = game.HeroPosition.Y }, faction: Faction.Player);
        var hint = TargetManager.Instance.friendHint!;

        game.Press(KeyTable.Fire);
        game.Wait(1);
        Assert.True(hint.IsLive);
        Assert.Equal(target.Health.Max, target.Health.Current);
        Assert.Equal(friend.Health.Max, friend.Health.Current);

        friend.Node.Position += game.Hero.Node.Right * 3;
        game.Wait(1);
        game.Release(KeyTable.Fire);
        Assert.False(hint.IsLive);
        Assert.True(target.Health.Current < target.Health.Max);
    }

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
        near.OnHit(DamageType.Bullet, game.Hero, 1, default, default);
        near.ReplaceOnRagdoll(canWakeUp: true);
        far.ReplaceOnRagdoll(canWakeUp: true);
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

        var (aim, turned, faults) = (game.Aim.Direction, 0f, new List<string>());
        game.AfterFrame = () =>
        {
            turned = MathF.Max(turned, Quaternion.Angle(Quaternion.Identity, CameraManager.Instance.PictureTilt));
            var drawn = game.Camera.ScreenToRay(TargetManager.Instance.CrosshairImage!.Node.Position.XY).Direction;
            var (moved, off) = (Vector3.Angle(game.Aim.Direction, aim), Vector3.Angle(drawn, game.Aim.Direction));
            if (moved > 0.1f || off > 0.1f)
                faults.Add($"{Clock.FrameCount}: the aim moved {moved:0.0}°, the crosshair is {off:0.0}° off it");
        };
        game.Wait(1.5f);
        game.AfterFrame = null;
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
        var to = target.Node.Position + target.NPCShootVectorOffset - ray.Origin;
        return (to - ray.Direction * Vector3.Dot(to, ray.Direction)).Length();
    }
}
