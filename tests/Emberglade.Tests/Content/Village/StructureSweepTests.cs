/*
 * Sweeps over the registered structure templates instead of naming them one by one. The first test
 * places the missing ones, raises everything level by level and compares the village before and
 * after a restart. The other two work on the template data alone: one matches costs, recipes and
 * producers against each other, and the last plays out the building order to find requirements
 * that block one another.
 */
namespace Emberglade.Tests.Content.Village;

/// <summary>Checks that hold for every structure template, so that new ones need no tests of their own.</summary>
public sealed class StructureSweepTests
{
    [Fact]
    public void EveryTemplateIsCreatedRunSavedAndReloadedAtEachLevel()
    {
        using var player = Player.In(Situations.NewVillage);
        var absent = Structure.structureTemplatesByName.Values.Where(template => Structure.Quantity(template.structureName) == 0);
        // The query is lazy and depends on the quantities that seeding changes, so the list is
        // fixed before the first building is placed.
        foreach (var template in absent.ToList())
            Seed.Building(template.structureName, cell: (18, -46));

        for (var level = 1; level <= Placed().Max(structure => structure.maxLevel); level++)
        {
            // Structures with fewer levels are left at the last level they were given.
            foreach (var structure in Placed().Where(structure => structure.maxLevel >= level))
                Seed.Level(structure.structureName, level);
            player.Wait(0.2f);
            var before = Describe();
            player.Restart();
            Assert.Equal(before, Describe());
            // A structure with fewer views than levels keeps its last view: level 5 with 3 views
            // gives index 2. Single also fails if two views are active at once.
            Assert.All(Placed(), structure => Assert.Equal(
                structure.views[Math.Min(structure.level, structure.views.Count) - 1], structure.views.Single(view => view.IsActiveSelf)));
        }
        Assert.Equal(Structure.structureTemplatesByName.Count, Placed().DistinctBy(structure => structure.structureName).Count());

        static IEnumerable<Structure> Placed() => Structure.structuresByGuid.Values.Where(structure => !structure.isPreview);

        // The guid ties each line to one structure, and sorting makes the comparison independent
        // of the order in which structures are loaded.
        static List<string> Describe() =>
            [.. Placed()
                .Select(each => $"{each.guid} {each.structureName} {each.level} {each.Host.Position} {each.Description()}").Order()];
    }

    [Fact]
    public void EveryCostCanBePaidEveryRequirementShownAndEveryCraftedItemUsed()
    {
        using var player = Player.In(Situations.NewVillage);
        var templates = Structure.structureTemplatesByName.Values;
        var levels = templates.SelectMany(template => template.levels).ToList();
        // An empty identifier marks a level that costs no item.
        var costs = levels.Select(level => level.costMaterialIdentifier).Where(item => item != "").ToHashSet();
        var recipes = templates.OfType<Crafter>().SelectMany(crafter => crafter.Recipes).ToList();
        var obtainable = recipes.Select(recipe => recipe.output).Concat(templates.OfType<Producer>().Select(each => each.itemIdentifier));

        // Subset takes the allowed set first. Here each crafted item must be the cost of some
        // level, or the breeding token; serving only as an ingredient is not enough. The next
        // check runs the other way: whatever is spent must be crafted, produced or a gem.
        Assert.Subset(costs.Append(Items.BreedingToken).ToHashSet(), recipes.Select(recipe => recipe.output).ToHashSet());
        Assert.Subset(obtainable.Append(Items.Gem).ToHashSet(), costs.Concat(recipes.SelectMany(recipe => recipe.inputs.Keys)).ToHashSet());
        Assert.Distinct(recipes.Select(recipe => recipe.output));
        Assert.All(levels.SelectMany(level => level.requiredConditions), condition =>
        {
            Assert.NotEmpty(condition.Description());
            Assert.NotNull(condition.ConditionImage());
        });
        Assert.Equal((int)PowerUp.Type.NumTypes, PowerUp.powerUpsByType.Count);
    }

    [Fact]
    public void NoBuildingWaitsForOneThatWaitsForIt()
    {
        using var player = Player.In(Situations.NewVillage);
        var templates = Structure.structureTemplatesByName.Values;
        var reached = templates.ToDictionary(template => template.structureName, _ => 0);
        // Each round raises one template by one level until none can rise. Two that need each
        // other at level 1 both stay at 0 and fail the check below. The loop ends because GetLevel
        // must give null past the last level.
        while (templates.FirstOrDefault(CanRise) is { } next)
            reached[next.structureName]++;
        Assert.All(templates, template => Assert.Equal(template.maxLevel, reached[template.structureName]));

        // Only building requirements are weighed; other kinds of condition count as met.
        bool CanRise(Structure template) => template.GetLevel(reached[template.structureName] + 1) is { } level &&
            CanGet(level.costMaterialIdentifier) &&
            level.requiredConditions.OfType<BuildCondition>().All(need => reached[need.structureName] >= need.level);

        // An item without a recipe passes, as All holds for an empty list. Otherwise each recipe
        // for it needs its crafter's level and obtainable inputs, so recipes must not lead back to
        // their own output, or this would recurse without end.
        bool CanGet(string item) => templates.OfType<Crafter>().All(crafter => crafter.Recipes.Where(recipe => recipe.output == item)
            .All(recipe => reached[crafter.structureName] >= recipe.requiredLevel && recipe.inputs.Keys.All(CanGet)));
    }
}
