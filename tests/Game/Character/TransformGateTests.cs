/*
 * Runs the transform gate in a test world: a stored number of free changes is set first, then
 * raised TurnOffAds events and waiting decide whether IsFree holds.
 */
namespace Tests.Character;

public sealed class TransformGateTests
{
    /// <param name="freeAfter">Whether changing is free after each change or advertisement, in turn.</param>
    [Theory]
    [InlineData(0, new[] { true, true })]
    [InlineData(1, new[] { false, true })]
    [InlineData(2, new[] { true, false, true })]
    public void The_stored_number_of_free_changes_is_used_up_before_each_advertisement_buys_a_while(
        int stored,
        bool[] freeAfter
    )
    {
        using var world = new TestWorld();
        ABTestConfigure.StartFreeTransforms.Value = stored;
        world.Add().Add<TransformerTransformAds>();

        foreach (var isFree in freeAfter)
        {
            // With 2 stored, the first raise leaves one (free), the second uses it up (not free),
            // and the third counts as an advertisement (free again).
            TransformerTransformAds.TurnOffAds.Raise();
            Assert.Equal(isFree, TransformerTransformAds.IsFree);
        }
        world.Wait(ABTestConfigure.AdsTransformDelay + 0.1f);
        Assert.False(TransformerTransformAds.IsFree);

        TransformerTransformAds.TurnOffAds.Raise();
        world.Wait(ABTestConfigure.AdsTransformDelay - 0.5f);
        Assert.True(TransformerTransformAds.IsFree);
    }
}
