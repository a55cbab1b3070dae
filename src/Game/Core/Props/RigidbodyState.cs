/*
 * Names the two states that PDORigidbody turns into a kinematic flag.
 */
namespace Game.Core;

public enum RigidbodyState
{
    Dynamic,
    Static,
}
