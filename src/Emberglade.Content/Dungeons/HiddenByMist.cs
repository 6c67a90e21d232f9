namespace Emberglade.Content.Dungeons;

/// <summary>Keeps an entrance undrawn until its mist lifts, since scraps of its roof would poke through.</summary>
sealed class HiddenByMist : Component
{
    Land? land;

    [Authored] public DungeonEntrance Entrance { get; set; } = null!;
    [Authored] public SceneObject Looks { get; set; } = null!;

    protected override void OnLateFrame()
    {
        if (Entrance.IsInPlay) land ??= Entrance.GetLand();
        if (land is not null) Looks.SetActive(land.IsPastFog || land.mist.HasBegunToDissolve);
    }
}
