namespace Emberglade.Game.Village.Placement;

/// <summary>Marks a piece of a structure that an <see cref="ObjectId"/> may ask to fade. No piece has a fade of its own.</summary>
public class SelectedStructureFade : Component
{
    [Authored] public string myId = ObjectId.DefaultId;
    [Authored] public List<Material> currentMats = [];

    public virtual void Fade() { }
}
