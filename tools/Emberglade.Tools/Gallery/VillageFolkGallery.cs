/*
 * Follows villagers with a zoomed camera and takes a picture when the world reaches a wanted
 * state, not at fixed times. The stroll polls one walker's position through BuildingBeside and
 * names each picture after the building found. The work scenario starts a placement and an
 * upgrade, then uses IsHammering to find a worker at each site in turn.
 */
namespace Emberglade.Tools.Gallery;

/// <summary>The villagers close up, strolling among the buildings and at work on them, to see that none stands inside a wall.</summary>
sealed class VillageFolkGallery : IGalleryArea
{
    /// <summary>World units of the camera's half height: a house and a half.</summary>
    const float Close = 7;

    /// <summary>World units from a footprint's edge within which a walker counts as beside the building.</summary>
    const float Beside = 1;

    public IEnumerable<GalleryEntry> Entries() =>
    [
        Scenario.In(Situations.NewVillage, "village-folk-stroll", (player, take) =>
        {
            var veska = Worker.GetWorkerByIdentifier(People.Veska);
            WorldPanCameraController.instance.SetZoomFocusOnTransform(veska.Host, Close, 4);
            float lastTaken = float.NegativeInfinity;
            // The wait is the loop's step, so it also runs after continue and time keeps moving.
            // Four pictures are the limit, with fewer if Time.Now reaches 240 first.
            for (int shots = 0; shots < 4 && Time.Now < 240; player.Wait(0.25f))
            {
                if (Time.Now - lastTaken < 10 || BuildingBeside(veska.Host.Position) is not { } building) continue;
                take($"{++shots}-{building}");
                lastTaken = Time.Now;
            }
        }, pauseSeconds: 0),
        Scenario.In(Situations.MidGame, "village-folk-work", (player, take) =>
        {
            var (mill, house) = (player.StartPlacing(StructureNames.Quarry), player.Owned(StructureNames.VeskasHouse));
            player.ConfirmPlacement();
            player.StartUpgrade(house);
            player.Tap("Rent a builder");
            foreach (var site in (Structure[])[mill, house])
            {
                // Some worker must be hammering at this site before First looks for one, since
                // First throws when nothing matches.
                player.WaitUntil(() => Worker.workerByName.Values.Any(worker => IsHammering(worker, site)), seconds: 60);
                var builder = Worker.workerByName.Values.First(worker => IsHammering(worker, site));
                WorldPanCameraController.instance.SetZoomFocusOnTransform(builder.Host, Close, 4);
                take(site.structureName);
            }
        }, pauseSeconds: 2),
    ];

    static bool IsHammering(Worker worker, Structure structure) => worker.currentTask is BuildStructureWorkerTask
    {
        currentState: BuildStructureWorkerTask.BuildingWorkerState.Building,
    } task && task.structure == structure;

    /// <summary>
    /// Height is ignored, and a point inside the footprint counts too. For a box from 4 to 8 on X,
    /// 3.5 counts but 3 does not, as the comparisons are strict.
    /// </summary>
    static string? BuildingBeside(Vector3 feet) => World.Current.FindAll<Structure>()
        .Where(structure => structure.Host.Find<NavObstacle>() is { Enabled: true })
        .FirstOrDefault(structure => structure.Host.Get<BoxCollider>().Bounds is var bounds
            && feet.X > bounds.Min.X - Beside && feet.X < bounds.Max.X + Beside && feet.Z > bounds.Min.Z - Beside
            && feet.Z < bounds.Max.Z + Beside)?.structureName;
}
