/*
 * Checks the models of CreatureParade in two ways. The first test follows each creature's chain of
 * coarser meshes and checks their size, vertices and bone weights. The second sets animator
 * parameters one at a time and expects a visible change of state.
 */
namespace Emberglade.Tests.Content.Models;

public sealed class CreatureModelTests : EmptySceneTest
{
    const int MostCoarseTriangles = 5000;

    // No level from afar is finer than the one above it; a shape already as plain as it can be stays as it is.
    [Fact]
    public void EveryCreatureHasSoundCoarseMeshesThatItsBonesHold() => Assert.All(CreatureParade.All(), creature =>
    {
        int finer = MostCoarseTriangles;
        // The walk starts at the first coarse mesh, so the full one is not measured, and a
        // creature without any passes unchecked.
        for (var level = creature.GetBelow<SkinnedRenderer>().Mesh!.Far; level is not null; level = level.Far)
        {
            var mesh = level.Build();
            // The limit is the triangle count of the level before, and equality passes: after
            // 3000, another 3000 is accepted and 3001 is not.
            Assert.InRange(mesh.Indices.Length / 3, 1, finer);
            // One bad component in either vector makes the sum infinite or not a number, so a
            // single test covers both.
            Assert.DoesNotContain(mesh.Vertices, vertex => !float.IsFinite(vertex.Position.Length() + vertex.Normal.Length()));
            Assert.DoesNotContain(mesh.Vertices, vertex => MathF.Abs(Vector4.Sum(vertex.Skin.Weights) - 1) > 0.01f);
            finer = mesh.Indices.Length / 3;
        }
    });

    // Unknown parameters are ignored, so a misspelt one would otherwise go unnoticed.
    [Theory]
    [InlineData(Breeds.Fire, "Happy,Jump,Duck,Stump,LevelUp,Fireball,Sleep,ExitSleep,StandHindLegs,HighFiveGiven")]
    [InlineData(Breeds.Water, "Dancing,GettingPet,SpeedPercent,isSleeping,WaitingHappy,WaitingForHighFive")]
    [InlineData(People.Veska, "raiseRoof,celebrateA,celebrateDance,Crouch,building,throw,chop,IsPetting")]
    [InlineData(MonsterModels.GoblinScout, "spawn,attack,reload,take damage,die,GetExcited,building run")]
    [InlineData(PetModels.EmberFox, "spawn,attack,take damage,die,celebrate")]
    public void EachParameterThatTheRulesSetChangesAState(string name, string parameters) => Assert.All(parameters.Split(','), parameter =>
    {
        // Each parameter gets a model of its own, so no state is left over from the one before.
        // The first creature whose name starts with the given text is used.
        var animator = CreatureParade.All()
            .First(creature => creature.Name.StartsWith(name, StringComparison.Ordinal)).AddToScene().Get<Animator>();
        // The states of all layers are joined, so a change in any one of them counts.
        string States() => string.Join('/', Enumerable.Range(0, animator.LayerCount).Select(layer => animator.CurrentState(layer).Name));
        string atRest = States();
        animator.SetFloat(parameter, 1);
        player.Step(2);
        Assert.NotEqual(atRest, States());
    });
}
