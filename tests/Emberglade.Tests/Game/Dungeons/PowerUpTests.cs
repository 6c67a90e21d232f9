/*
 * Checks that a power-up's value follows its research level and its stacks in a run, and that
 * descriptions show that value.
 */
namespace Emberglade.Tests.Game.Dungeons;

public sealed class PowerUpTests : NewVillageTest
{
    [Fact]
    public void PowerUpsGrowWithResearchAndCountAsLevelOneInARun()
    {
        Assert.Equal([29, 200, 0], new[] { (PowerUp.Type.Damage, 3), (PowerUp.Type.DeathBomb, 2), (PowerUp.Type.FrontArrow, 16) }
            .Select(at => PowerUpUtility.GetVariable(at.Item1, at.Item2)));
        var critical = new PowerUp { type = PowerUp.Type.CriticalDamage, description = "Hits\\n#%" };
        Assert.Equal("Hits\n<color=#FFFFFF>0</color>%", critical.GetDescriptionTextWithVariable());
        RunPowerUps.AddStack(critical.type);
        // One stack lifts the unresearched type from 0 to 60.
        Assert.Equal(60, PowerUpUtility.GetVariable(critical.type));
        Account.instance.levelsByPowerUpType[critical.type] = 3;
        // At level 3 the text shows the present 68 and, apart, the gain of 8.
        Assert.Equal("Hits\n<color=#FFFFFF>68</color><color=#45D0FF> + 8</color>%",
            critical.GetUpgradePreviewDescriptionTextWithVariable());
    }
}
