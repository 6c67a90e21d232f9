/*
 * Swaps a mesh's materials for a highlighted set and back, following a flag that other code sets.
 * Each frame compares that flag with the backup field, which is non-null only while the highlight
 * is on, and swaps when the two disagree.
 */
namespace Emberglade.Game.Village.Trees;

/// <summary>Gives one mesh of a queued tree its highlighted look.</summary>
public sealed class SelectedTreeComponentMaterialSwapper : Component
{
    /// <summary>One for each of the renderer's slots.</summary>
    [Authored] public Material[] selectedObjectMaterials = [];

    /// <summary>
    /// Only a request: the look changes in the next OnFrame, so setting and clearing it between two
    /// frames swaps nothing.
    /// </summary>
    public bool shouldDisplaySelectedEffect;

    Material[]? backupUnselectedObjectMaterials;
    MeshRenderer meshRendererScript = null!;

    protected override void OnStart() =>
        meshRendererScript = Host.Find<MeshRenderer>() ?? throw new BrokenParametersException("No MeshRenderer component on bush");

    protected override void OnFrame()
    {
        if (shouldDisplaySelectedEffect && backupUnselectedObjectMaterials is null)
            SetSelectedEffect();
        else if (!shouldDisplaySelectedEffect && backupUnselectedObjectMaterials is { } backup)
            RemoveSelectedEffect(backup);
    }

    void SetSelectedEffect()
    {
        var own = meshRendererScript.Materials;
        // Checked before either assignment, so a mismatch leaves both mesh and backup as they
        // were.
        if (own.Length != selectedObjectMaterials.Length)
        {
            throw new BrokenParametersException(
                $"Configured with {selectedObjectMaterials.Length} materials to swap in, but this object has a "
                + $"different number {own.Length}");
        }
        backupUnselectedObjectMaterials = own;
        meshRendererScript.Materials = selectedObjectMaterials;
    }

    void RemoveSelectedEffect(Material[] backup)
    {
        var slots = meshRendererScript.Materials.Length;
        if (backup.Length != slots)
            throw new BrokenParametersException(
                $"list of backup materials has different length (${backup.Length}) than materials (${slots})");
        meshRendererScript.Materials = backup;
        // Cleared last, so the next highlight takes a fresh backup.
        backupUnselectedObjectMaterials = null;
    }
}
