namespace Game.Npc;

/// <summary>On the hips of a lying body, so that an explosion knows it for one.</summary>
public sealed class RagdollMark : Component;
