namespace Emberglade.Content.Village.Construction;

/// <summary>Turns sheets into structure templates, and puts copies of templates into the starting village.</summary>
public static class StructureBuilder
{
    /// <summary>The object that holds the look of each level.</summary>
    public const string LooksName = "Looks";

    /// <summary>The tutorial arrow hovers high above its anchor; this brings it down to just over the roof and its floater.</summary>
    const float ArrowDrop = 5;

    extension(MainScene scene)
    {
        /// <summary>Makes a valid template around a structure whose own settings the caller fills in, before or after.</summary>
        public T AddStructure<T>(T structure, StructureSheet sheet) where T : Structure
        {
            // New buildings look for room beside the templates first, so these are parked in the middle of the village.
            var host = scene.StructureTemplates.AddChild(sheet.Name, IslandPlan.Plaza);
            host.Add(structure);
            structure.structureName = sheet.Name;
            structure.iconImage = sheet.Icon ?? Buildings.Portrait(sheet.Name, 1);
            structure.requiredHabitatId = sheet.Habitat;
            (structure.isPreview, structure.isBuildable, structure.isMovable) = (true, sheet.IsBuildable, sheet.IsMovable);

            var (width, length) = sheet.Footprint;
            var center = Vectors.Up * sheet.Height / 2;
            var size = new Vector3(width, sheet.Height, length);
            host.Add(new BoxCollider { Size = size, Center = center, IsTrigger = true, Enabled = false });
            host.Add(new NavObstacle { Size = size, Center = center, Enabled = false });
            var arrowAnchor = host.AddChild("Arrow Anchor", Vectors.Up * (sheet.Height - ArrowDrop));
            host.Add(new TutorialTarget { tags = [sheet.Name], arrowDirection = TutorialTarget.ArrowDirection.Down, anchor = arrowAnchor });
            AddLevels(host, sheet);
            AddViews(structure, sheet);
            return structure;
        }

        /// <summary>A template that starts as rubble, is rebuilt where it lies, and rises out of the ground when it is done.</summary>
        /// <param name="opensMenuWhen">Until it holds, a tap on the rebuilt structure only bounces it. Always, unless given.</param>
        public T AddRuin<T>(T ruin, StructureSheet sheet, Condition? opensMenuWhen = null) where T : HabitatStructure
        {
            scene.AddStructure(ruin, sheet with { IsBuildable = false, IsMovable = false });
            ruin.unclaimedView = AddHidden(ruin.viewRoot, Buildings.Rubble(sheet.Name));
            ruin.floaterPrefab = StructureBubbles.Rubble();
            ruin.ruinDescription = Screens.UpgradeScreen.InvitationTo(ruin);
            ruin.unlockContextMenuCondition = ruin.Host.AddChild("Menu Condition")
                .Add(opensMenuWhen ?? new ImpossibleCondition { not = true });
            GetBuiltAnimation.AddTo(ruin);
            return ruin;
        }

        /// <summary>
        /// Stands a copy of a finished template in every new village, by default on its site in <see cref="IslandPlan"/>.
        /// </summary>
        public T PlaceStatic<T>(T template, Vector3? center = null) where T : Structure
        {
            var structure = scene.StaticStructures.AddChild(template.Host.CopyAsTemplate()).Get<T>();
            structure.Host.Position = center ?? IslandPlan.Sites[template.structureName];
            (structure.isPreview, structure.isStatic) = (false, true);
            structure.constructionState = Structure.ConstructionState.Finished;
            return structure;
        }
    }

    static void AddLevels(SceneObject host, StructureSheet sheet)
    {
        foreach (var (index, row) in sheet.Levels.Index())
        {
            var level = host.AddChild($"Level {index + 1}");
            level.Add(new StructureLevel
            {
                costMaterialIdentifier = row.Item,
                costMaterialQuantity = row.Amount,
                upgradeDurationInMinutes = row.Seconds / TimeSpan.SecondsPerMinute,
            });
            foreach (var makeCondition in row.Needs)
                level.Add(makeCondition());
        }
    }

    static void AddViews(Structure structure, StructureSheet sheet)
    {
        structure.viewRoot = AddHidden(structure.Host, new SceneObject("View"));
        var looks = structure.viewRoot.AddChild(LooksName);
        for (var level = 1; level <= sheet.Levels.Length; level++)
        {
            var look = looks.AddChild(sheet.Model(level));
            look.SetActive(level == 1);
            structure.views.Add(look);
        }
        if (sheet.Levels.Any(level => level.Seconds > 0))
            structure.constructionView =
                AddHidden(structure.viewRoot, Buildings.Scaffolding(sheet.Footprint.Width, sheet.Footprint.Length));
    }

    static SceneObject AddHidden(SceneObject parent, SceneObject child)
    {
        child.SetActive(false);
        return parent.AddChild(child);
    }
}
