namespace Emberglade.Game.Dungeons.Dressing;

/// <summary>A prop that looks battered once it has lost enough health.</summary>
public sealed class DestructibleBattleObject : Component
{
    [Authored] public List<MeshRenderer> swappedMeshRenderers = [];
    [Authored] public Material? damagedReplacementMaterial;

    /// <summary>The fraction of its health at which the look changes.</summary>
    [Authored] public float replacementHealthThreshold = 0.8f;

    public bool isDamaged { get; private set; }

    public bool IsValidObject() => damagedReplacementMaterial is not null && swappedMeshRenderers.Exists(static part => part.IsAlive());

    public void SwapToDamagedMaterial()
    {
        foreach (var part in swappedMeshRenderers.Where(part => part.IsAlive()))
            part.Materials = [.. part.Materials.Select(intact => damagedReplacementMaterial ?? intact)];
        isDamaged = true;
    }
}
