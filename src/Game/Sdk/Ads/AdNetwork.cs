/*
 * Tells, in AdPaid, which network an impression's earnings came through.
 */
namespace Game.Sdk;

public enum AdNetwork
{
    None,
    InactiveA,
    InactiveB,
    Mediation,
}
