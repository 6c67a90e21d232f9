using System.Runtime.CompilerServices;

namespace Emberglade.Engine.Hosting;

/// <summary>A static variable with a separate value in every world, so that games can run side by side.</summary>
public sealed class PerWorld<T>(Func<T>? initial = null)
{
    readonly int index = PerWorld.NewSlot();

    public ref T Value
    {
        get
        {
            var world = World.Current;
            if (world.Slot(index) is not StrongBox<T> box)
            {
                box = new StrongBox<T>(initial is null ? default! : initial());
                world.Slot(index) = box;
            }
            return ref box.Value!;
        }
    }
}
