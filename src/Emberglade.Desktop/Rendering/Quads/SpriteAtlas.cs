using Silk.NET.OpenGL;

namespace Emberglade.Desktop.Rendering.Quads;

/// <summary>
/// One texture that holds every sprite at the sizes it is drawn at, so that any number of them take one draw call. While a size
/// is being rasterised the nearest other one stands in. When the texture is full, what was on show in the last frame and a stand-in
/// of every other sprite move to a fresh one and the rest is let go, so that no picture is ever missing for want of room.
/// </summary>
sealed class SpriteAtlas
{
    const int ShortestSide = 16, LongestSide = 1448, ShelfStep = 16, StandInSide = 64, StandInsPerFrame = 6;

    sealed class Patch(Area area)
    {
        public Area Area = area;

        /// <summary>The number of the last frame that drew it.</summary>
        public int Shown;

        public bool IsStandIn => Math.Max(Area.Width, Area.Height) <= StandInSide;
    }

    sealed class Entry
    {
        public readonly List<Patch> Patches = [];
        public Patch? Draft;
        public Task<Raster>? Coming;
        public bool HasFailed, IsShown;

        public void Clear()
        {
            Patches.Clear();
            Draft = null;
        }
    }

    readonly Gpu gpu;
    readonly int size;
    readonly PortraitStudio studio;
    readonly Dictionary<Sprite, Entry> entries = [];
    readonly List<(Sprite Sprite, Entry Entry)> awaited = [];
    readonly List<(int Top, int Height, int Used)> shelves = [];
    readonly uint[] copiers;
    Queue<SvgSprite> unwarmed = [];
    uint texture;
    int frame;

    public SpriteAtlas(Gpu gpu, PortraitStudio studio)
    {
        (this.gpu, this.studio, size) = (gpu, studio, SizeOn(gpu));
        texture = gpu.Texture(TextureSlot.Atlas, size, GLEnum.Rgba8, GLEnum.Rgba);
        copiers = [gpu.Api.GenFramebuffer(), gpu.Api.GenFramebuffer()];
    }

    public bool IsComplete => awaited.Count == 0;

    /// <summary>Call once before each frame is drawn.</summary>
    public void BeginFrame() => frame++;

    /// <summary>In texels. A software rasteriser keeps the texture in main memory, and is not asked to fill the largest screens.</summary>
    public static int SizeOn(Gpu gpu) => gpu.IsSoftware ? 3072 : 4096;

    /// <summary>The best patch there is for a sprite whose longer side spans the given pixels, or null while there is none.</summary>
    public Area? Find(Sprite sprite, float pixels)
    {
        if (!entries.TryGetValue(sprite, out var entry)) entries[sprite] = entry = new();
        entry.IsShown = true;
        int wanted = SideFor(sprite, pixels);
        Patch? best = null;
        foreach (var patch in entry.Patches)
            if (best is null || Misfit(patch.Area, wanted) < Misfit(best.Area, wanted)) best = patch;

        if ((best is null || Misfit(best.Area, wanted) > 1.5f) && entry is { Coming: null, HasFailed: false })
        {
            entry.Coming = Begin(sprite, wanted, takesDraft: (best ?? entry.Draft) is null);
            awaited.Add((sprite, entry));
        }
        if ((best ?? entry.Draft) is not { } chosen) return null;
        chosen.Shown = frame;
        return chosen.Area;
    }

    /// <summary>Gives each sprite a small picture over the coming frames, so that none is missing from the first frame that shows it.</summary>
    public void WarmUp(IEnumerable<SvgSprite> sprites) => unwarmed = new(sprites);

    /// <summary>Takes in the pictures that are ready, waiting up to the given time for vector art that is on show.</summary>
    public void Receive(TimeSpan patience)
    {
        long started = TimeProvider.System.GetTimestamp();
        for (int i = 0; i < awaited.Count; i++)
        {
            var (sprite, entry) = awaited[i];
            var left = patience - TimeProvider.System.GetElapsedTime(started);
            if (sprite is SvgSprite && entry.IsShown && left > TimeSpan.Zero) Task.WaitAny([entry.Coming!], left);
            if (entry.Coming is not { IsCompleted: true } done) continue;
            entry.Coming = null;
            entry.HasFailed = done.IsFaulted;
            if (done.IsFaulted) Log.Exception(new InvalidOperationException($"The sprite {sprite} cannot be drawn.",
                done.Exception.InnerException));
            else if (done.Result.IsDraft) entry.Draft = Store(done.Result);
            else entry.Patches.Add(Store(done.Result));
            awaited.RemoveAt(i--);
        }

        while (awaited.Count < StandInsPerFrame && unwarmed.TryDequeue(out var early))
            if (!entries.ContainsKey(early)) awaited.Add((early, entries[early] = new() { Coming = Rasterise(early, StandInSide) }));
    }

    // Sides rise by steps of the square root of two, so that a picture is never shrunk by more than filtering can bear.
    static int SideFor(Sprite sprite, float pixels)
    {
        var (shortest, longest) = sprite is PortraitSprite ? (PortraitStudio.ShortestSide, PortraitStudio.LongestSide)
            : (ShortestSide, LongestSide);
        float steps = MathF.Ceiling(2 * MathF.Log2(pixels > shortest ? Math.Min(pixels, longest) : shortest) - .05f);
        return (int)MathF.Round(MathF.Pow(2, steps / 2));
    }

    // Too small is far worse than too large.
    static float Misfit(Area patch, int wanted) =>
        Math.Max(patch.Width, patch.Height) / wanted is var ratio && ratio >= 1 ? ratio : 10 / ratio;

    Task<Raster> Begin(Sprite sprite, int side, bool takesDraft) =>
        sprite is PortraitSprite portrait ? studio.Book(portrait, side, takesDraft) : Rasterise((SvgSprite)sprite, side);

    static Task<Raster> Rasterise(SvgSprite sprite, int side) => Task.Run(() =>
    {
        var pixels = Vector2.Max(Vector2.Round(sprite.Size * (side / Math.Max(sprite.Size.X, sprite.Size.Y))), Vector2.One);
        return new Raster((int)pixels.X, (int)pixels.Y, sprite.Rasterise((int)pixels.X, (int)pixels.Y));
    });

    Patch Store(Raster raster)
    {
        int width = raster.Width, height = ShelfHeight(raster.Height);
        var spot = Allocate(width, height);
        if (spot is null)
        {
            MakeRoom();
            spot = Allocate(width, height);
        }
        if (spot is null)
        {
            // What was on show does not fit beside it even alone: better that the next frames make it again than never.
            shelves.Clear();
            foreach (var entry in entries.Values) entry.Clear();
            spot = Allocate(width, height);
        }
        var (x, y) = spot!.Value;
        gpu.Select(TextureSlot.Atlas);
        gpu.Api.TexSubImage2D<byte>(GLEnum.Texture2D, 0, x, y, (uint)raster.Width, (uint)raster.Height,
            GLEnum.Rgba, GLEnum.UnsignedByte, raster.Pixels);
        return new(new(x, y, raster.Width, raster.Height)) { Shown = frame };
    }

    static int ShelfHeight(float height) => ((int)height + ShelfStep - 1) / ShelfStep * ShelfStep;

    /// <summary>
    /// Copies what the last frame drew, and a stand-in of every other sprite, into a fresh texture, tallest first, and forgets
    /// the rest. Emptying the texture instead would leave every picture out of the screen until it was made again, frames later.
    /// </summary>
    void MakeRoom()
    {
        List<(Entry Entry, Patch Patch)> kept = [];
        foreach (var (sprite, entry) in entries)
        {
            var standIn = StandIn(sprite, entry);
            entry.Patches.RemoveAll(patch => patch != standIn && !WasShown(patch));
            kept.AddRange(entry.Patches.Select(patch => (entry, patch)));
            if (entry.Draft is { } draft && !WasShown(draft) && entry.Patches.Count > 0) entry.Draft = null;
            if (entry.Draft is { } shown) kept.Add((entry, shown));
        }
        kept.Sort((one, other) => other.Patch.Area.Height.CompareTo(one.Patch.Area.Height));

        var gl = gpu.Api;
        int reading = gl.GetInteger(GLEnum.ReadFramebufferBinding), drawing = gl.GetInteger(GLEnum.DrawFramebufferBinding);
        uint fresh = gpu.Texture(TextureSlot.Atlas, size, GLEnum.Rgba8, GLEnum.Rgba);
        Attach(texture, fresh);
        shelves.Clear();
        foreach (var (entry, patch) in kept)
        {
            var (fromX, fromY, width, height) = ((int)patch.Area.X, (int)patch.Area.Y, (int)patch.Area.Width, (int)patch.Area.Height);
            if (Allocate(width, ShelfHeight(height)) is not { } spot)
            {
                if (!entry.Patches.Remove(patch)) entry.Draft = null;
                continue;
            }
            var (x, y) = spot;
            gl.BlitFramebuffer(fromX, fromY, fromX + width, fromY + height, x, y, x + width, y + height,
                ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
            patch.Area = patch.Area with { X = x, Y = y };
        }
        Attach(0, 0);
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, (uint)reading);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, (uint)drawing);
        gl.DeleteTexture(texture);
        texture = fresh;

        void Attach(uint from, uint to)
        {
            gl.BindFramebuffer(GLEnum.ReadFramebuffer, copiers[0]);
            gl.FramebufferTexture2D(GLEnum.ReadFramebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, from, 0);
            gl.BindFramebuffer(GLEnum.DrawFramebuffer, copiers[1]);
            gl.FramebufferTexture2D(GLEnum.DrawFramebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, to, 0);
        }

        bool WasShown(Patch patch) => patch.Shown >= frame - 1;
    }

    // Vector art is quickly drawn again at its true size, whereas a portrait waits for its turn in the studio and for its meshes.
    static Patch? StandIn(Sprite sprite, Entry entry) => sprite is PortraitSprite
        ? entry.Patches.MinBy(patch => patch.Area.Width * patch.Area.Height)
        : entry.Patches.Where(patch => patch.IsStandIn).MaxBy(patch => patch.Area.Width * patch.Area.Height);

    /// <returns>Null when the texture is full.</returns>
    (int X, int Y)? Allocate(int width, int height)
    {
        int index = shelves.FindIndex(shelf => shelf.Height >= height && shelf.Height < height * 1.3f && shelf.Used + width <= size);
        int top = shelves.Count > 0 ? shelves[^1].Top + shelves[^1].Height : 0;

        // Better a loose fit than a fresh texture: one screen's large pictures, a shelf each, could fill it again and again.
        if (index < 0 && top + height > size) index = shelves.FindLastIndex(shelf => shelf.Height >= height && shelf.Used + width <= size);
        if (index < 0)
        {
            if (top + height > size) return null;
            index = shelves.Count;
            shelves.Add((top, height, 0));
        }
        var chosen = shelves[index];
        shelves[index] = chosen with { Used = chosen.Used + width };
        return (chosen.Used, chosen.Top);
    }
}
