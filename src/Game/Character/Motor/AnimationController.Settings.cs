namespace Game.Character;

public sealed partial class AnimationController
{
    /// <summary>What the hero wants to do in one step.</summary>
    public record struct Input
    {
        /// <summary>The way to go, in the world; at most 1 long.</summary>
        public Vector3 camMove;

        /// <summary>The stick: x is right and y forward.</summary>
        public Vector3 inputMove;
        public Vector3 lookPos;
        public bool crouch;
        public bool jump;
        public bool die;
        public bool reset;
        public bool smoothAimRotation;
        public bool sprint;
        public bool shootRope;
        public bool fly;
        public AttackState? AttackState;
    }

    public sealed class AdvancedSettings
    {
        /// <summary>Degrees a second for each radian that is left to turn.</summary>
        public float stationaryTurnSpeed = 180;

        /// <inheritdoc cref="stationaryTurnSpeed"/>
        public float movingTurnSpeed = 360;

        /// <summary>Much slower, because the camera follows a glider round and the stick's way turns with it.</summary>
        public float glideTurnSpeed = 60;
        public float crouchHeightFactor = 0.6f;
        public float FlyHeightFactor = 1.2f;

        /// <summary>A standing hero turns by himself after a look that strays more degrees than this.</summary>
        public float autoTurnThresholdAngle = 100;
        public float autoTurnSpeed = 2;
        public Friction zeroFrictionMaterial = Friction.None;
        public Friction highFrictionMaterial = Friction.High;
        public float jumpRepeatDelayTime = 0.25f;
        public float runCycleLegOffset = 0.2f;
        public LayerMask GroundLayerMask;
        public float groundStickyEffect = 1;

        /// <summary>About how many frames a vault takes to carry the body onto the ledge.</summary>
        public float climbVelocityLow = 1;

        /// <inheritdoc cref="climbVelocityLow"/>
        public float climbVelocityMedium = 1;
        public LookAtWeights IdlelookAtWeights = new();
        public LookAtWeights AimlookAtWeights = new();
        public LookAtWeights FlyAimlookAtWeights = new();
    }

    /// <summary>The stages of a shot of the rope.</summary>
    public enum RopeShootState
    {
        FlyStarting,
        DragStarting,
        Flying,
        Default,
    }

    /// <summary>The shares of <see cref="Animator.LookAt"/>.</summary>
    public sealed record LookAtWeights(float Weight = 1, float Body = 0.2f, float Head = 2.5f, float Clamp = 0.5f);
}
