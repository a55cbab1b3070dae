/*
 * Adds the timed challenges and the boss missions, each with its own HUD parts and marker nodes.
 * AddBossMissions joins the mission manager to its screens through events, so neither calls the
 * other directly. It reads marks and dying, so AddQuests and AddHero must come first;
 * AddChallenges needs the player.
 */
using Content.Bosses;
using Content.Screens;
using Content.Tables;
using Game.Npc.Graphs;

namespace Content.Scenes;

public sealed partial class GameScene
{
    private void AddChallenges()
    {
        var starts = world.Child("ChallengeStarts");
        AddManager(
            new ExtraMissionGamePlay
            {
                ui = ChallengeHud.Add(hud),
                resultUI = ChallengePopups.Add(hud),
                randomPostitions = [.. ChallengeLevels.Starts.Select(place => Mark(starts, "Start", place))],
                playerT = player.Value.Node,
            }
        );
    }

    private void AddBossMissions()
    {
        var root = world.Child("BossMissions");
        var hero = root.Child("HeroPosition");
        hero.Add(new PlayerTransformTracker { m_PlayerTransformDecision = BossGraphs.FindHero });
        var platform = root.Child("TeleportPlatform");
        (platform.Layer, platform.Active) = (Layers.Terrain, false);
        // The box is 1 high and centred 0.6 down, so its top lies 0.1 below the platform's origin.
        // The platform starts inactive.
        platform.Add(new BoxCollider { Center = Vector3.Down * 0.6f, Size = new(6, 1, 6) });

        var variables = new MissionManagerVariables();
        // The screens come before the manager, whose events are bound to their handlers below, and
        // both share the same variables object.
        var views = BossScreens.Add(hud, variables);
        // The arena is far from the city, where the quests' markers, arrow and line would point.
        views.m_DisabledOnStart = [QuestGuides, marks.Value.m_MarkParent];
        var missions = root.Add(
            new MissionManager
            {
                OnMissionSelected = Listen(new(), views.OnMissionSelected),
                OnMissionStarted = Listen(new(), views.OnMissionStarted),
                OnMissionComplete = Listen(new(), views.OnMissionComplete),
                OnMissionDefeate = Listen(new(), views.OnMissionDefeate),
                OnMissionEnded = Listen(new(), views.OnMissionEnded),
                m_MarkObject = BossGate.Mark,
                m_TriggerPointObject = BossGate.Trigger,
                m_MarkHolder = root.Child("Marks"),
                m_TriggerHolder = root.Child("Gates"),
                m_MissionsConfigs = BossMissions.All,
                m_Variables = variables,
                m_TeleportPlatform = platform,
                m_PlayerPosition = hero,
            }
        );
        // Uses the existing event from AddHero, not a new channel, so the missions hear of the
        // hero's return.
        Listen(PlayerRespawned, missions.UserDieHadler);
        dying.Value.PlayerResurrectEvent.Add(_ => views.OnHeroBroughtBack());

        // Adds a listener to the root and returns the same channel, so that an event can be made,
        // answered and given to the manager in one expression.
        GameEvent Listen(GameEvent channel, System.Action response) =>
            root.Add(new GameEventListener { Event = channel, Response = response }).Event;
    }
}
