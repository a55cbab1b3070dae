/*
 * Pins down which hero and colour count as selected in a player's record, and that an empty record
 * gives 0 for both.
 */
namespace Tests.Ui;

public class HeroRecordTests
{
    [Fact]
    public void The_selection_reads_the_first_hero_in_use_that_has_a_colour_in_use()
    {
        var user = new Data_User
        {
            listTransformerUnlocked =
            [
                new()
                {
                    idTransformer = 1,
                    isUse = true,
                    listColorUnlocked = [],
                },
                new()
                {
                    idTransformer = 3,
                    isUse = true,
                    listColorUnlocked = [new() { idColor = 2 }, new() { idColor = 4, isUse = true }],
                },
            ],
        };
        // The ids may come from different heroes: hero 1 is the first in use, but has no colour,
        // so the colour is hero 3's.
        Assert.Equal((1, 4), (user.CurrentIdTransformerSelected(), user.CurrentIdColorSelected()));
        Assert.Equal(
            (0, 0),
            (new Data_User().CurrentIdTransformerSelected(), new Data_User().CurrentIdColorSelected())
        );
    }
}
