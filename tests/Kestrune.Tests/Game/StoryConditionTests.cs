/*
 * Checks that a GlobalCondition spawns its template when the variable in its own World reaches the
 * value, and that the World of GlobalConditionC has no say in it.
 */
using Kestrune.Game.Core.Story;

namespace Kestrune.Tests.Game;

public class StoryConditionTests
{
    [Theory]
    [InlineData(2, 0, 0)]
    [InlineData(3, 0, 1)]
    [InlineData(0, 3, 0)]
    public void AConditionActsOnceWhenItsOwnVariantsVariableHasReachedTheValue(int own, int otherVariant, int copies)
    {
        using HeadlessGame game = HeadlessGame.With(scene => scene.Create("Condition").Add(new GlobalCondition
        {
            conditionValue = 3,
            keepUpdate = true,
            targetTemplate = new Template("Copy", _ => { }),
        }));
        GlobalCondition.World.eventVar[1] = own;
        GlobalConditionC.World.eventVar[1] = otherVariant;

        // With keepUpdate on, three frames would leave three copies if the condition acted in
        // each.
        game.Step(3);

        Assert.Equal(copies, game.Scene.Roots.Count(root => root.Name == "Copy"));
    }
}
