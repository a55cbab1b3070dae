using Content.Screens;
using static Game.Missions.ExtraMissionType;

namespace Tests.Play;

/// <summary>Close fights of the first challenge level: blows land on who stands by, shots on who is under the crosshair.</summary>
public sealed class FightTests
{
    /// <summary>How far off, from middle to middle, an enemy fights: a step further than the brawlers stop.</summary>
    private const float Beside = 2.3f;

    /// <remarks>On a slow computer too, where a swing is drawn in two or three poses.</remarks>
    [Theory]
    [InlineData(0.3f, 1.3f, 60)]
    [InlineData(-0.5f, -1.2f, 60)]
    [InlineData(1.5f, 0, 60)]
    [InlineData(0.3f, 1.3f, 15)]
    [InlineData(-0.5f, -1.2f, 15)]
    [InlineData(1.5f, 0, 15)]
    [InlineData(0.3f, 1.3f, 10)]
    [InlineData(-0.5f, -1.2f, 10)]
    [InlineData(1.5f, 0, 10)]
    public void Most_baton_blows_land_on_an_enemy_beside_the_hero(float ahead, float right, float framesPerSecond)
    {
        using var game = Driver.InCity(unhurt: true);
        game.Wait(1.1f);
        var baton = game.Lend(WeaponNameList.Baton);
        var enemy = game.PlaceSparringEnemy("Toilet1", ahead, right);
        game.SecondsPerFrame = 1 / framesPerSecond;
        var (blows, hits) = (0, 0);
        // It walks round to fight; what counts are the blows struck while it stands at the hero's side.
        baton.PerformAttackEvent += _ => blows += game.DistanceTo(enemy) < Beside ? 1 : 0;
        enemy.DamageEvent += (_, _) => hits++;

        // The camera keeps looking ahead: the player only holds the button.
        game.Hold(Key.MouseLeft, seconds: 6);
        game.Wait(0.5f);

        Assert.True(blows >= 8, $"{blows} blows");
        Assert.True(hits >= blows * 0.8f, $"{hits} of {blows} blows landed");
    }

    /// <summary>
    /// A foe on each side, the one that the camera is turned to a little farther off: the blows go where the player
    /// looks, not to whoever stands a hand nearer.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Blows_land_on_the_foe_the_camera_is_turned_to_with_another_on_the_other_side(int side)
    {
        using var game = Driver.InCity();
        game.Wait(1.1f);
        game.Lend(WeaponNameList.Baton);
        var aimed = game.StandTarget(Driver.FromStart(ahead: 0.2f, right: side * 1.5f), faction: Faction.Toilet);
        var other = game.StandTarget(Driver.FromStart(ahead: 0.2f, right: side * -1.2f), faction: Faction.Toilet);
        game.TurnCamera(side * 70, frames: 6);
        game.Hold(Key.MouseLeft, seconds: 2.5f);
        game.Wait(0.3f);

        Assert.True(
            aimed.Health.Current <= aimed.Health.Max - 3 * 40,
            $"{aimed.Health.Current} left of {aimed.Health.Max}"
        );
        Assert.Equal(other.Health.Max, other.Health.Current);
    }

    /// <summary>
    /// The robot punches with auto-aim on, a foe straight ahead under the crosshair out of its fists' reach and another at
    /// its side, standing as far off as the robots that come to punch it stop: the blows turn to the one at its side,
    /// whose body the fists reach from the robot's broad shoulders, and none goes towards the one far off.
    /// </summary>
    [Fact]
    public void The_robots_fists_strike_the_foe_at_its_side_and_not_towards_one_far_off_under_the_crosshair()
    {
        using var game = Driver.AsRobot(unhurt: true);
        TargetManager.Instance.UseAutoAim = true;
        game.Wait(1.1f);
        var far = game.PlaceSparringEnemy("Robot1", ahead: 9, rooted: true);
        var beside = game.PlaceSparringEnemy("Robot1", ahead: 0.3f, right: 1.9f, rooted: true);
        game.Wait(0.5f);
        var (farHealth, besideHealth) = (far.Health.Current, beside.Health.Current);

        game.Hold(KeyTable.Fire, seconds: 3);
        game.Wait(0.3f);

        Assert.True(beside.Health.Current < besideHealth, "the foe at its side was never hit");
        Assert.Equal(farHealth, far.Health.Current);
    }

    [Fact]
    public void A_blow_turns_to_no_friend_and_to_nobody_out_of_reach()
    {
        using var game = Driver.InCity();
        game.Wait(1.1f);
        game.Lend(WeaponNameList.Baton);
        var friend = game.StandTarget(Driver.FromStart(ahead: 0, right: 1.2f), faction: Faction.Player);
        var far = game.StandTarget(Driver.FromStart(ahead: 0, right: -4), faction: Faction.Toilet);
        var facing = game.Hero.Node.Forward.Yaw;
        game.Hold(Key.MouseLeft, seconds: 1.5f);
        Assert.Equal(0, Scalar.DeltaAngle(facing, game.Hero.Node.Forward.Yaw), 10f);
        Assert.Equal((friend.Health.Max, far.Health.Max), (friend.Health.Current, far.Health.Current));
    }

    /// <summary>With the pistol that a new player starts with, clicking at whoever comes close.</summary>
    [Fact]
    public void Pistol_shots_at_close_enemies_under_the_crosshair_hit()
    {
        using var game = Driver.InLevel(Driver.FirstLevel(KillEnemies), busy: true);
        game.Hero.Immortal = true;
        TargetManager.Instance.UseAutoAim = false;
        var pistol = (RangedWeapon)game.Lend(WeaponNameList.Varrin);
        var (shots, hits) = (0, 0);
        HitEntity? aimed = null;
        pistol.AfterAttackEvent += _ => shots++;
        game.WaitUntil(() => game.Enemies.Any(enemy => game.DistanceTo(enemy) < 3), seconds: 60);
        for (var shot = 0; shot < 12 && game.Enemies.MinBy(game.DistanceTo) is { } nearest; shot++)
        {
            aimed?.DamageEvent -= Count;
            (aimed = nearest).DamageEvent += Count;
            game.LookAt(nearest.Node.Position + nearest.NPCShootVectorOffset);
            game.Hold(Key.MouseLeft, seconds: 0.05f);
            game.Wait(0.3f);
        }

        Assert.True(shots >= 8, $"{shots} shots");
        Assert.True(hits >= shots - 1, $"{hits} of {shots} shots hit");

        void Count(float damage, HitEntity? owner) => hits++;
    }

    /// <summary>
    /// Each kind of plumbing that fights with its fists, close by, ahead of the hero, at his side or behind him, shot with
    /// both pistols at the top of its model and at its middle: the crosshair finds it there, and every shot fired while
    /// the crosshair is on it lands, though the gun is held out to one side of the hero.
    /// </summary>
    [Theory]
    [InlineData("Toilet1", 1.5f, 0.3f)]
    [InlineData("Toilet2", 2.2f, -1)]
    [InlineData("Toilet3", 3, 1)]
    [InlineData("Toilet4", 2, -0.5f)]
    [InlineData("Toilet3", 0.3f, -2.2f)]
    [InlineData("Toilet1", -0.5f, 2)]
    public void Pistol_shots_at_the_head_or_middle_of_an_enemy_close_by_land(string kind, float ahead, float right)
    {
        using var game = Driver.InCity(unhurt: true);
        TargetManager.Instance.UseAutoAim = false;
        game.Wait(1.1f);
        var enemy = game.PlaceSparringEnemy(kind, ahead, right);
        var hits = 0;
        enemy.DamageEvent += (_, _) => hits++;
        var missed = new List<string>();
        var (aimed, fired) = (0, 0);
        foreach (var gun in new[] { WeaponNameList.Varrin, WeaponNameList.Magnum })
        {
            var pistol = (RangedWeapon)game.Lend(gun);
            pistol.AfterAttackEvent += _ => fired++;
            foreach (var head in new[] { true, false })
                for (var shot = 0; shot < 3; shot++)
                {
                    // The bar floats a quarter metre over the top of the model.
                    var height = head
                        ? enemy.healthBar.Node.Position.Y - enemy.Node.Position.Y - 0.5f
                        : enemy.NPCShootVectorOffset.Y;
                    game.LookAt(enemy.Node.Position + Vector3.Up * height);
                    var onIt =
                        Cast.Ray(
                            TargetManager.Instance.GetCameraScreenPointToRay(),
                            30,
                            Layers.Character | Layers.HitShell,
                            out var sight
                        )
                        && (sight.Node.Get<HitEntity>() ?? sight.Node.GetInParents<HitEntity>()) == enemy;
                    var (before, firedBefore) = (hits, fired);
                    game.Hold(Key.MouseLeft, seconds: 0.05f);
                    game.Wait(0.7f);
                    if (!onIt || fired == firedBefore)
                        continue;
                    aimed++;
                    if (hits == before)
                        missed.Add($"{gun} at the {(head ? "head" : "middle")} from {game.DistanceTo(enemy):0.0} m");
                }
        }

        Assert.True(aimed >= 9, $"only {aimed} of 12 shots were fired with the crosshair on the enemy");
        Assert.True(missed.Count == 0, string.Join(", ", missed));
    }

    /// <summary>
    /// Clicks as quick as a finger can make them, the press and the release both between two frames, on a fast computer
    /// and on slow ones: each that the game saw fires or swings once, though the arms take longer to come up.
    /// </summary>
    [Theory]
    [InlineData(WeaponNameList.Varrin, 60)]
    [InlineData(WeaponNameList.Varrin, 15)]
    [InlineData(WeaponNameList.Varrin, 10)]
    [InlineData(WeaponNameList.Baton, 60)]
    [InlineData(WeaponNameList.Baton, 10)]
    public void Every_quick_click_attacks_once_whatever_the_frame_rate(WeaponNameList name, float framesPerSecond)
    {
        const int Clicks = 6;
        using var game = Driver.InCity(unhurt: true);
        TargetManager.Instance.UseAutoAim = false;
        game.Wait(1.1f);
        var enemy = game.PlaceSparringEnemy("Toilet1", ahead: 1.5f, rooted: true);
        var weapon = game.Lend(name);
        game.Wait(0.5f);
        game.LookAt(enemy.Node.Position + enemy.NPCShootVectorOffset);
        var attacks = 0;
        weapon.PerformAttackEvent += _ => attacks++;

        game.SecondsPerFrame = 1 / framesPerSecond;
        for (var click = 0; click < Clicks; click++)
        {
            game.Press(Key.MouseLeft);
            game.Release(Key.MouseLeft);
            game.Wait(1.2f);
        }

        Assert.Equal(Clicks, attacks);
    }
}
