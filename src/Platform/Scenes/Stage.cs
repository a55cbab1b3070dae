namespace Platform.Scenes;

/// <summary>The places in a frame at which the platform's services work, in order.</summary>
public enum Stage
{
    /// <summary>Key and mouse events are applied.</summary>
    Input,

    /// <summary>What stands outside the game, and so goes on while it is suspended.</summary>
    Host,

    /// <summary>Widgets receive the pointer.</summary>
    Pointer,

    /// <summary>Once per physics step, before the components' <c>OnPhysicsStep</c>.</summary>
    BeforePhysicsStep,

    /// <summary>Once per physics step: bodies move and contacts are delivered.</summary>
    Physics,

    /// <summary>After the frame's physics steps, if any. <c>OnFrame</c>, delayed calls and routines follow.</summary>
    Interpolation,
    Tweens,
    Navigation,

    /// <summary>Animators pose their nodes. <c>OnLateFrame</c> follows.</summary>
    Animation,

    /// <summary>Tweens that must have the last word, such as a shake of the camera.</summary>
    LateTweens,

    /// <summary>Particles and trails. End-of-frame routines, destruction and scene loads follow.</summary>
    Effects,
    Layout,
    Sound,
    Storage,
}
